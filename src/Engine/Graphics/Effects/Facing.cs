namespace Ravodozevod.Engine;

/// <summary>How a particle's model is turned. Flat shapes are modelled lying on the ground, with z as their top.</summary>
public enum Facing
{
    /// <summary>Flat to the screen.</summary>
    Camera,

    /// <summary>Flat to the screen, with its top along its motion.</summary>
    Motion,

    /// <summary>As modelled, in the effect's own axes.</summary>
    Fixed,

    /// <summary>As modelled, with its forward away from the effect's middle.</summary>
    Outward,

    /// <summary>Spinning about an axis of its own.</summary>
    Tumble,
}
