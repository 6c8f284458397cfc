namespace Ravodozevod.Engine;

/// <summary>Calls its handler when the pointer goes down and comes up on it.</summary>
public class Button : Control
{
    public Action? Click { get; set; }

    public event Action? Down, Up, Leave;

    /// <summary>Off, it is greyed and does nothing, but still covers what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Esc presses the topmost such button that a click could reach: a window's close button, or pause.</summary>
    public bool AnswersEscape { get; set; }

    /// <summary>Off for a tap-anywhere area, which should not light up under the pointer.</summary>
    public bool Shaded { get; set; } = true;

    /// <summary>Everything that a press would call.</summary>
    public virtual IEnumerable<Delegate> Handlers => Delegate.Combine(Click, Down)?.GetInvocationList() ?? [];

    internal override void Affect(ref UiContext context)
    {
        if (!Shaded) return;
        if (!Interactable) context.Look = ButtonLook.Disabled;
        else if (IsHovered) context.Look = IsHeld ? ButtonLook.Pressed : ButtonLook.Hovered;
    }

    internal override void PointerDown(Vector2 point)
    {
        if (Interactable) Down?.Invoke();
    }

    internal override void PointerUp() => Up?.Invoke();

    internal override void PointerLeave() => Leave?.Invoke();

    internal override void PointerClick()
    {
        if (Interactable) Click?.Invoke();
    }
}
