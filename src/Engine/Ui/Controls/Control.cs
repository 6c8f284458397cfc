namespace Ravodozevod.Engine;

/// <summary>A widget that takes the pointer within its rectangle and keeps it from everything beneath. Points are on the canvas.</summary>
public abstract class Control : Widget
{
    public bool IsHovered => Ui.Hovered == this;

    /// <summary>The pointer went down on it and has not come up.</summary>
    public bool IsHeld => Ui.Held == this;

    /// <summary>False lets a scroll view around the control take a drag over.</summary>
    internal virtual bool KeepsDrag => false;

    internal virtual void PointerDown(Vector2 point) { }

    internal virtual void PointerDrag(Vector2 point) { }

    /// <summary>Ends every press, also one that was taken over or cancelled.</summary>
    internal virtual void PointerUp() { }

    internal virtual void PointerLeave() { }

    internal virtual void PointerClick() { }

    protected override void OnDisable() => Ui.Forget(this);
}
