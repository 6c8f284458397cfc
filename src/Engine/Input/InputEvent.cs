namespace Ravodozevod.Engine;

/// <summary>
/// One thing the player did. Positions are window pixels from the top left; the wheel counts notches away from the player.
/// </summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, float Wheel = 0, Key Key = Key.None,
    char Character = '\0')
{
    public static InputEvent FocusLost => new(InputKind.FocusLost);

    public static InputEvent Move(Vector2 position) => new(InputKind.PointerMove, position);

    public static InputEvent Down(Vector2 position) => new(InputKind.PointerDown, position);

    public static InputEvent Up(Vector2 position) => new(InputKind.PointerUp, position);

    public static InputEvent Scroll(Vector2 position, float notches) => new(InputKind.Wheel, position, notches);

    public static InputEvent Press(Key key) => new(InputKind.Key, Key: key);

    public static InputEvent Type(char character) => new(InputKind.Text, Character: character);
}
