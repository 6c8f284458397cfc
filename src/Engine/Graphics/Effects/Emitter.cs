namespace Ravodozevod.Engine;

/// <summary>One kind of particle in an effect: when they are born, how they fly and how they look over their lives.</summary>
public sealed record Emitter(Model Shape)
{
    public Blend Blend { get; init; } = Blend.Alpha;
    public Facing Facing { get; init; }

    /// <summary>Drawn over everything, so that a flash is not cut by the body that it hits.</summary>
    public bool OnTop { get; init; }

    /// <summary>Particles move with the effect's object instead of staying where they were born.</summary>
    public bool Follows { get; init; }

    /// <summary>So many are born, evenly over <see cref="Duration"/> seconds from <see cref="Delay"/> on.</summary>
    public int Count { get; init; } = 1;

    public float Delay { get; init; }
    public float Duration { get; init; }
    public Spread Life { get; init; } = 0.5f;

    public Vector3 Offset { get; init; }

    /// <summary>The size of a box about the offset that particles are born in.</summary>
    public Vector3 Box { get; init; }

    /// <summary>Each particle has a heading, at an angle in <see cref="Cone"/> from this axis.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    public Spread Cone { get; init; } = new(0, 180);

    /// <summary>How far out along its heading a particle starts.</summary>
    public Spread Radius { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Speed along the axis, besides.</summary>
    public Spread Rise { get; init; }

    public float Drag { get; init; }

    /// <summary>Falling particles come to rest on the ground.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees a second about the axis.</summary>
    public float Orbit { get; init; }

    public Spread Size { get; init; } = 1;
    public Vector3 Stretch { get; init; } = Vector3.One;
    public Vector3 Turn { get; init; }

    /// <summary>The starting angle about its own y, and degrees a second from there.</summary>
    public Spread Roll { get; init; }

    /// <inheritdoc cref="Roll"/>
    public Spread Spin { get; init; }

    public float[] Growth { get; init; } = [1];
    public float[] Opacity { get; init; } = [1];
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>When its last particle is gone.</summary>
    public float End => Delay + Duration + Life.Max;

    public float BirthOf(int index) => Delay + Duration * index / Count;
}
