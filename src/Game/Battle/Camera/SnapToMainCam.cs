/*
 * Ties a second camera to the main one. OnStart finds both and parents this object to the main
 * camera, then Step copies the lens settings each time, so later changes to them carry over.
 */
namespace Ravodozevod.Game;

/// <summary>Makes its object's camera an overlay that sees exactly what the main camera sees.</summary>
public sealed class SnapToMainCam : Behaviour
{
    Camera mainCam = null!, thisCam = null!;

    protected override void OnStart()
    {
        // Without two distinct cameras it disables itself, so Step does not meet the unset fields.
        if (Camera.Main is not { } main || Object.Get<Camera>() is not { } own || main == own)
        {
            Enabled = false;
            return;
        }
        (mainCam, thisCam) = (main, own);
        Object.SetParent(main.Object);
    }

    protected override void Step()
    {
        (thisCam.Overlay, thisCam.Order, thisCam.FieldOfView) = (true, mainCam.Order + 1, mainCam.FieldOfView);
        (thisCam.Orthographic, thisCam.OrthographicSize) = (mainCam.Orthographic, mainCam.OrthographicSize);
        (thisCam.Near, thisCam.Far, thisCam.CanvasSize, thisCam.Shift) = (mainCam.Near, mainCam.Far, mainCam.CanvasSize, mainCam.Shift);
        Info.TransformLocalReset(Object);
    }
}
