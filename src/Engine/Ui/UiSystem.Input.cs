/*
 * Turns a step's input events into calls on controls. Step runs when the world raises StepBegan,
 * advances the tweens and then handles the events in order. Hovered is the control under the
 * pointer, Held the one that gets drags and the release, and Focused the entry that gets the keys.
 * Press, Move and Lift hit-test afresh, since an earlier event may have changed the canvas.
 */
namespace Ravodozevod.Engine;

public sealed partial class UiSystem
{
    /// <summary>How far a press may wander before a scroll view around it takes it for a drag.</summary>
    const float DragThreshold = 20;

    Vector2 pressedAt;

    /// <summary>The canvas point of the latest press.</summary>
    public Vector2 PressedAt => pressedAt;

    internal Control? Hovered { get; private set; }

    internal Control? Held { get; private set; }

    internal TextEntry? Focused { get; set; }

    /// <summary>Ends whatever a control that is going away had of the pointer and the keyboard.</summary>
    internal void Forget(Control control)
    {
        // A held control still gets its PointerUp, while a hovered one is dropped without a
        // PointerLeave.
        if (Held == control) Release();
        if (Hovered == control) Hovered = null;
        if (Focused == control) Focused = null;
    }

    void Step()
    {
        Tweens.Step();
        foreach (var input in world.Input.Events)
        {
            var point = ToCanvas(input.Position);
            switch (input.Kind)
            {
                case InputKind.PointerMove: Move(point); break;
                case InputKind.PointerDown: Press(point); break;
                case InputKind.PointerUp: Lift(point); break;
                case InputKind.Wheel: HitTest(point)?.Object.GetInParents<ScrollView>()?.Wheel(input.Wheel); break;
                case InputKind.Key: PressKey(input.Key); break;
                case InputKind.Text: Focused?.Append(input.Character); break;
                case InputKind.FocusLost: LoseFocus(); break;
            }
        }
    }

    void Hover(Control? control)
    {
        if (control == Hovered) return;
        var left = Hovered;
        Hovered = control;
        left?.PointerLeave();
    }

    void Move(Vector2 point)
    {
        Hover(HitTest(point));
        // A press that strays more than 20 units passes to a scroll view that has room to scroll.
        // The view is told of the original press point, so its drag covers the whole distance.
        if (Held is { KeepsDrag: false } && Vector2.Distance(point, pressedAt) > DragThreshold
            && Held.Object.GetInParents<ScrollView>() is { MaxOffset: > 0 } view)
        {
            Release();
            Held = view;
            view.PointerDown(pressedAt);
        }
        Held?.PointerDrag(point);
    }

    void Press(Vector2 point)
    {
        // Ends a hold whose lift never arrived. Focus is cleared before PointerDown, so a control
        // can take it there.
        Release();
        Hover(HitTest(point));
        (Held, Focused, pressedAt) = (Hovered, null, point);
        Held?.PointerDown(point);
    }

    void Lift(Vector2 point)
    {
        // The click is decided at the lift point and before Release clears Held; PointerUp then
        // precedes PointerClick.
        Move(point);
        var clicked = Held == Hovered ? Held : null;
        Release();
        clicked?.PointerClick();
        Hover(HitTest(point));
    }

    void Release()
    {
        var released = Held;
        // Cleared before the call, so that a Release or Forget from within PointerUp does not
        // repeat it.
        Held = null;
        released?.PointerUp();
    }

    /// <summary>
    /// Ends the press without a click and leaves the keyboard focus as it is.
    /// </summary>
    void LoseFocus()
    {
        Release();
        Hover(null);
    }

    void PressKey(Key key)
    {
        if (key == Key.Escape)
        {
            EscapeButton()?.PointerClick();
        }
        else if (key == Key.Backspace)
        {
            Focused?.Erase();
        }
        else if (key == Key.Tab)
        {
            Focused?.Next?.Focus();
        }
        else if (key == Key.Enter && Focused is { } entry)
        {
            // Focus goes before the callback, which may then focus another entry.
            Focused = null;
            entry.Submitted?.Invoke(entry.Text);
        }
    }

    /// <summary>
    /// Searches from the front and passes over buttons that no click could reach. The span stays
    /// valid because this Reach overload does not collect again.
    /// </summary>
    Button? EscapeButton()
    {
        var all = Collect();
        for (int i = all.Length - 1; i >= 0; i--)
            if (all[i].Widget is Button { AnswersEscape: true } button && Reach(all, all[i]) is not null) return button;
        return null;
    }
}
