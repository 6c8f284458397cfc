namespace Ravodozevod.Engine;

/// <summary>
/// The root of a tree of UI objects. World positions under it are canvas points: the origin in the centre, y up.
/// Later siblings draw above earlier ones; a canvas inside another gives its subtree an order of its own.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>A higher order draws above, and is hit before, a lower one.</summary>
    public int Order { get; set; }

    internal override void Affect(ref UiContext context) => context.Order = Order;

    protected override void OnEnable() => Ui.Canvases.Add(this);

    protected override void OnDisable() => Ui.Canvases.Remove(this);
}
