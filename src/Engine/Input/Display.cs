namespace Ravodozevod.Engine;

/// <summary>What the game knows of its window, and asks of it.</summary>
public sealed class Display
{
    /// <summary>In pixels; kept up to date by the platform.</summary>
    public Vector2 Size { get; set; } = new(540, 960);

    /// <summary>The share of the window's resolution at which the 3D picture is drawn, unless its camera wants the full one.</summary>
    public float RenderScale { get; set; } = 1;

    /// <summary>Asks for a wide window in place of the upright one.</summary>
    public bool Landscape { get; set; }
}
