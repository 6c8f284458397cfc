namespace Ravodozevod.Engine;

/// <summary>How a surface meets what is behind it.</summary>
public enum Blend
{
    /// <summary>Toon-shaded and outlined.</summary>
    Solid,

    /// <summary>See-through, with no outline.</summary>
    Alpha,

    /// <summary>Light: it brightens what is behind it.</summary>
    Additive,

    /// <summary>The sea; for the models of <see cref="Water"/>.</summary>
    Water,
}
