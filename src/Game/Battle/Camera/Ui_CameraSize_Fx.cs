namespace Ravodozevod.Game;

/// <summary>Makes an interface camera see the whole height of a rectangle.</summary>
public sealed class Ui_CameraSize_Fx : Behaviour
{
    public required UiRect Rect_Target { get; init; }
    public required Camera Cam { get; init; }

    protected override void OnEnable() => Cam.OrthographicSize = Rect_Target.Size.Y * Rect_Target.Object.LocalScale.Y / 2;
}
