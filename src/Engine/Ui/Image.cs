namespace Ravodozevod.Engine;

/// <summary>
/// A picture, tinted by the colour. A picture that declares slices stretches to the rectangle and keeps its corners;
/// any other is fitted inside it.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>The picture that is a plain rectangle of the image's colour.</summary>
    public const string Solid = "solid";

    /// <summary>A path such as "goods/coin"; null draws nothing.</summary>
    public string? Picture { get; set; } = Solid;

    public FillMode Fill { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Adds its light to what lies beneath.</summary>
    public bool Additive { get; set; }

    /// <summary>Drawn without its colours, as for something locked.</summary>
    public bool Greyed { get; set; }

    /// <summary>Promises that the picture has no holes, so that nothing is drawn beneath it while it covers the canvas.</summary>
    public bool Opaque { get; set; }
}
