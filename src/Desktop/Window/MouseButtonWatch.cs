namespace Ravodozevod.Desktop;

/// <summary>
/// Follows the left mouse button without losing a click whose down and up fall between two polls.
/// Raylib keeps only the button's last state, but it mirrors every button event into its touch state. So the touch is
/// marked as held before each poll, and a mark that has gone afterwards proves a release.
/// </summary>
sealed class MouseButtonWatch
{
    const uint TouchUpEvent = 14, TouchDownEvent = 15;

    bool held;

    public MouseButtonWatch() => MarkTouch(TouchDownEvent);

    public void Read(Input input, Vector2 position)
    {
        bool released = !Raylib.IsMouseButtonDown(Rl.MouseButton.Left);
        MarkTouch(TouchUpEvent);
        bool down = Raylib.IsMouseButtonDown(Rl.MouseButton.Left);
        MarkTouch(TouchDownEvent);

        if (!held && (down || released)) input.Post(InputEvent.Down(position));
        if (released) input.Post(InputEvent.Up(position));
        held = down;
    }

    /// <summary>Takes the button for released, as it is when the window loses the focus, without making a click of it.</summary>
    public void Forget()
    {
        held = false;
        MarkTouch(TouchDownEvent);
    }

    static void MarkTouch(uint eventType) => Raylib.PlayAutomationEvent(new Rl.AutomationEvent { Type = eventType });
}
