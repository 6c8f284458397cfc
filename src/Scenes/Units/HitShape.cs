namespace Ravodozevod.Scenes;

/// <summary>A circle or a box on the ground, whose centre lies <paramref name="Ahead"/> of its owner.</summary>
public sealed record HitShape(bool Round, float Width, float Length, float Ahead)
{
    const float Height = 1.2f;

    public static HitShape Read(DataNode node)
    {
        if (node.Optional("circle")?.AsFloat() is { } radius) return Circle(radius, node.Float("ahead", 0));
        var size = node.Optional("box")?.AsVector2() ?? throw node.Error("expected \"circle\", \"box\" or \"shoot\"");
        return new(false, size.X, size.Y, node.Float("ahead", size.Y / 2));
    }

    public static HitShape Circle(float radius, float ahead = 0) => new(true, 2 * radius, 2 * radius, ahead);

    /// <summary>A box that begins at its owner.</summary>
    public static HitShape Lane(float width, float length) => new(false, width, length, length / 2);

    /// <summary>The ground that the shape covers while it is carried forward.</summary>
    public HitShape Swept(float distance) => distance > 0 ? new(false, Width, Length + distance, Ahead + distance / 2) : this;

    /// <summary>A round one keeps its full width from the floor to its height, with the capsule's caps beyond both.</summary>
    public Collider ToCollider(int layer, string tag = "")
    {
        var centre = new Vector3(0, Height / 2, Ahead);
        return Round
            ? new CapsuleCollider { Layer = layer, Tag = tag, Centre = centre, Radius = Width / 2, Height = Height + Width }
            : new BoxCollider { Layer = layer, Tag = tag, Centre = centre, Size = new(Width, Height, Length) };
    }
}
