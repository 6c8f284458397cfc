namespace Ravodozevod.Game;

/// <summary>The battle camera's rig: it follows the hero over the ground and shakes on request, both in real time.</summary>
public sealed class KIV_Camera : Behaviour
{
    public enum CAMERASHAKE { weak, middle, strong, verystrong }

    /// <summary>The way the camera looks, and so the way that "up" on the stick leads.</summary>
    public const float Yaw = -45;
    public const float Base_Fov = 30;

    /// <summary>Power and length by <see cref="CAMERASHAKE"/>.</summary>
    static readonly IReadOnlyList<(float Power, float Time)> Shakes = [(0.02f, 0.3f), (0.03f, 0.3f), (0.1f, 0.3f), (0.3f, 0.5f)];

    float shakePower, shakeLength, shakeTimeLeft;

    public required Camera[] Cam { get; init; }

    /// <summary>The node between the rig and its cameras whose local position carries the shake.</summary>
    public required SceneObject tm_ShakeCamera { get; init; }
    public float AddCameraShakePower { get; init; }

    /// <summary>The share of the way to the hero that the rig covers in a second, at its present pace.</summary>
    public float Follow_Speed { get; init; } = 5;
    public bool bMove { get; set; } = true;
    public bool bCameraShake { get; private set; }

    /// <summary>Puts the rig there at once. A running shake goes on.</summary>
    public void Init(Vector3 pos) => Object.Position = pos;

    public void OnCameraShake(float value, float time, bool reStart = false)
    {
        if (bCameraShake && !reStart) return;
        (bCameraShake, shakePower, shakeLength, shakeTimeLeft) = (true, AddCameraShakePower + value, time, time);
    }

    public void OnCameraShake(CAMERASHAKE strength) => OnCameraShake(Shakes[(int)strength].Power, Shakes[(int)strength].Time, true);

    public void SetOutline(bool on) => Array.ForEach(Cam, camera => camera.Outline = on);

    public void OnDepthTexture() => Array.ForEach(Cam, camera => camera.DepthTexture = true);

    public void OffDepthTexture() => Array.ForEach(Cam, camera => camera.DepthTexture = false);

    protected override void LateStep()
    {
        if (bCameraShake) Shake();
        if (bMove && Manager.Instance.isGamePlay()) Follow(Manager.Instance.Unit_Main.Object.Position);
    }

    void Follow(Vector3 hero) => Object.Position = Maths.Lerp(Object.Position, hero, Follow_Speed * RealTime.deltaTime).Flat();

    void Shake()
    {
        shakeTimeLeft -= RealTime.deltaTime;
        bCameraShake = shakeTimeLeft >= 0;
        float reach = shakePower * Maths.InverseLerp(0, shakeLength, shakeTimeLeft) * MathF.Sqrt(Rng.Cosmetic.Value);
        var (sin, cos) = MathF.SinCos(Rng.Cosmetic.Float(0, MathF.Tau));
        tm_ShakeCamera.LocalPosition = new Vector3(cos, sin, 0) * reach;
    }
}
