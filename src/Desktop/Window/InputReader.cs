/*
 * Reads Raylib's state once per poll and passes it on as a movement axis and posted events. Read
 * settles the focus first, then handles the mouse before the keys; the pointer and focus kept from
 * the last call show what has changed.
 */
using static Raylib_cs.KeyboardKey;

namespace Ravodozevod.Desktop;

/// <summary>Turns the mouse, the keyboard and the first gamepad into the engine's input, after each poll.</summary>
sealed class InputReader
{
    const int Gamepad = 0;
    const float DeadZone = 0.25f;

    static readonly (Rl.KeyboardKey Physical, Key Key)[] Commands =
    [
        (Escape, Key.Escape), (Enter, Key.Enter), (KpEnter, Key.Enter), (Tab, Key.Tab), (Backspace, Key.Backspace), (Delete, Key.Delete),
        (Left, Key.Left), (Right, Key.Right), (Up, Key.Up), (Down, Key.Down),
        (Home, Key.Home), (End, Key.End), (PageUp, Key.PageUp), (PageDown, Key.PageDown),
    ];

    readonly MouseButtonWatch button = new();
    Vector2 pointer;
    bool focused = true;

    public void Read(Input input)
    {
        bool lostFocus = focused && !Raylib.IsWindowFocused();
        focused = Raylib.IsWindowFocused();
        input.Axis = focused ? ReadAxis() : Vector2.Zero;
        // The call that notices the loss posts only that, and the button forgets its hold so that
        // no click comes of it.
        if (lostFocus)
        {
            input.Post(InputEvent.FocusLost);
            button.Forget();
            return;
        }
        ReadMouse(input);
        ReadKeys(input);
    }

    void ReadMouse(Input input)
    {
        // The pointer is updated before the button is read, so a click is posted at the new
        // position and after the move.
        if (Raylib.GetMousePosition() != pointer) input.Post(InputEvent.Move(pointer = Raylib.GetMousePosition()));
        button.Read(input, pointer);
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0) input.Post(InputEvent.Scroll(pointer, notches));
    }

    static void ReadKeys(Input input)
    {
        // Both queues are emptied down to their closing 0. A code beyond one char, such as
        // 0x1F600, is dropped, as the cast would turn it into another character.
        while (Raylib.GetCharPressed() is var code and not 0)
            if (code <= char.MaxValue) input.Post(InputEvent.Type((char)code));
        while (Raylib.GetKeyPressed() is var code and not 0)
        {
            foreach (var (physical, key) in Commands)
                if ((int)physical == code) input.Post(InputEvent.Press(key));
        }

        // Held keys repeat, except Escape and both Enter keys, which act once per press.
        foreach (var (physical, key) in Commands)
            if (key is not (Key.Escape or Key.Enter) && Raylib.IsKeyPressedRepeat(physical)) input.Post(InputEvent.Press(key));
    }

    // Key codes name places on the keyboard, so these are the same four keys under every layout.
    static Vector2 ReadAxis()
    {
        // Opposite keys cancel out, and a letter held with its arrow counts once.
        var keys = new Vector2(Held(D, Right) - Held(A, Left), Held(W, Up) - Held(S, Down));
        if (keys != Vector2.Zero || !Raylib.IsGamepadAvailable(Gamepad)) return keys.Normalized();
        var stick = new Vector2(
            Raylib.GetGamepadAxisMovement(Gamepad, Rl.GamepadAxis.LeftX),
            -Raylib.GetGamepadAxisMovement(Gamepad, Rl.GamepadAxis.LeftY));
        // A stick at 0.2 gives nothing, one at 0.5 keeps its length, and a corner reading of 1.2
        // is cut to 1.
        return stick.Length() < DeadZone ? Vector2.Zero : stick.Normalized() * MathF.Min(stick.Length(), 1);
    }

    static int Held(Rl.KeyboardKey letter, Rl.KeyboardKey arrow) => Raylib.IsKeyDown(letter) || Raylib.IsKeyDown(arrow) ? 1 : 0;
}
