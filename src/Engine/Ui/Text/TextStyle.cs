namespace Ravodozevod.Engine;

/// <summary>How a label sets its text. Vary one with <c>with</c>.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Default = new();

    public Font Font { get; init; } = Font.Black;
    public float Size { get; init; } = 40;

    /// <summary>Text that does not fit shrinks down to this size; 0 never shrinks.</summary>
    public float MinSize { get; init; }

    /// <summary>Text that does not fit even then shows its large amounts as in 1.99B.</summary>
    public bool ShortensAmounts { get; init; }

    public Align Align { get; init; } = Align.Center;
    public bool Wrap { get; init; }

    /// <summary>Reads color and size tags; off for what a player typed.</summary>
    public bool RichText { get; init; } = true;

    /// <summary>The outline's thickness as a share of the size; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The colour that a label starts with.</summary>
    public Color Color { get; init; } = Color.White;
}
