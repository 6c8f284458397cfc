namespace Ravodozevod.Scenes;

/// <summary>The world's record of when a window last closed (see <see cref="Uncovering"/>).</summary>
public sealed class WindowClosings
{
    public float Last { get; set; } = float.NegativeInfinity;
}
