namespace Ravodozevod.Scenes;

/// <summary>
/// Keeps a pointer out of sight while a window above it covers what it points at, so that it comes after the window rather
/// than beneath it. Whether the pointer is due at all stays with whoever shows it.
/// </summary>
public sealed class PointerYield : Behaviour
{
    public required SceneObject Target { get; init; }

    /// <summary>Everything that the pointer shows.</summary>
    public required SceneObject Look { get; init; }

    protected override void OnEnable() => LateStep();

    protected override void LateStep() => Look.SetActive(!IsCovered());

    // The pointer draws just over the screen or window that holds its target; a control that a click would reach there
    // and that draws higher still belongs to a window over it.
    bool IsCovered()
    {
        var point = Target.Position.AsVector2();
        int order = Object.Get<Canvas>()!.Order;
        var items = World.Current.Ui.Collect();
        for (int i = items.Length - 1; i >= 0; i--)
            if (items[i].Widget is Control && items[i].Contains(point)) return items[i].Context.Order > order;
        return false;
    }
}
