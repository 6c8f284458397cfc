namespace Ravodozevod.Game;

public sealed partial class Manager
{
    float SubCam_ShowTime, SubCam_ShowDuration;

    public KIV_Camera sc_KIV_Camera { get => Wiring.Wired(field); set; }
    public Camera Cam_Game { get => Wiring.Wired(field); set; }

    /// <summary>The close-up camera that presents a rare drop.</summary>
    public SceneObject GoGameSub { get => Wiring.Wired(field); set; }
    public bool SubCame_Active { get; private set; }

    public void OnCameraShake(float power, float duration, bool reStart) => sc_KIV_Camera.OnCameraShake(power, duration, reStart);

    /// <summary>Shows the close-up for a span of game time, so it stays while time stands still.</summary>
    public void ShowSubCam(float duration)
    {
        (SubCame_Active, SubCam_ShowTime, SubCam_ShowDuration) = (true, 0, duration);
        GoGameSub.SetActive(true);
    }

    public void HideSubCam()
    {
        SubCame_Active = false;
        GoGameSub.SetActive(false);
    }

    void Run_SubCam()
    {
        if (SubCame_Active && (SubCam_ShowTime += Time.Delta) >= SubCam_ShowDuration) HideSubCam();
    }
}
