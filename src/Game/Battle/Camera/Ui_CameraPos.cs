namespace Ravodozevod.Game;

/// <summary>Keeps an interface camera over the middle of a rectangle.</summary>
public sealed class Ui_CameraPos : Behaviour
{
    public required UiRect Rect_Target { get; init; }

    protected override void Step() => Object.Position = new(Rect_Target.Size / 2, 0);
}
