namespace Ravodozevod.Engine;

/// <summary>A behaviour that occupies its object's <see cref="UiRect"/>. It counts only under a <see cref="Canvas"/>.</summary>
public abstract class Widget : Behaviour
{
    public UiRect Rect => field ??= Object.Get<UiRect>() ?? Object.Add(new UiRect());

    public Vector2 Size { get => Rect.Size; set => Rect.Size = value; }

    private protected static UiSystem Ui => World.Current.Ui;

    /// <summary>Changes what this object and everything under it inherit.</summary>
    internal virtual void Affect(ref UiContext context) { }
}
