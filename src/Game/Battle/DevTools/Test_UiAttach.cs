namespace Ravodozevod.Game;

/// <summary>Pins a gauge on the canvas to a point of the world.</summary>
public sealed class Test_UiAttach : Behaviour
{
    public required SceneObject Tm_Target { get; init; }
    public required Camera Cam { get; init; }
    public required Image Img { get; init; }
    public Vector3 Offset_Pos { get; set; }
    public float Fill { get; set; }

    protected override void Step()
    {
        Object.Position = new Vector3(Cam.WorldToCanvas(Tm_Target.Position + Offset_Pos), 0);
        Img.FillAmount = Fill;
    }
}
