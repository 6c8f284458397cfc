namespace Ravodozevod.Game;

/// <summary>Keeps an interface element over a point of the world.</summary>
public sealed class Ui_Attach : Behaviour
{
    public enum ATTACHUITYPE { WorldPos = 0, UiPos = 1, Follow = 2, None = 99 }

    const float TargetCheckInterval = 0.1f;

    Vector3 AttachPos;
    float time_TargetCheck;

    public ATTACHUITYPE Type { get; init; }
    public Camera Cam_Game { get => field ??= Manager.Instance.Cam_Game; init; }

    /// <summary>What is followed. The element hides itself once this is gone.</summary>
    public SceneObject? Tm_Target { get; set; }

    /// <summary>The element also hides once this is inactive; the followed object unless another is given.</summary>
    public SceneObject? go_Target { get => field ?? Tm_Target; set; }
    public Vector3 Pos_Target { get; set; }
    public Vector3 Pos_Offset { get; init; }
    public float Uiheight { get; init; }

    protected override void OnEnable() => Attach();

    protected override void OnStart() => Attach();

    protected override void LateStep()
    {
        if (Type == ATTACHUITYPE.WorldPos) Place();
        if (Type != ATTACHUITYPE.Follow) return;
        Attach();
        if ((time_TargetCheck += Time.Delta) < TargetCheckInterval) return;
        time_TargetCheck = 0;
        if (!Tm_Target.Exists() || go_Target is { Active: false }) Object.SetActive(false);
    }

    void Attach()
    {
        if (Type == ATTACHUITYPE.Follow && Tm_Target.Exists()) AttachPos = Tm_Target.Position + Pos_Offset + Vector3.UnitY * Uiheight;
        else if (Type is ATTACHUITYPE.WorldPos or ATTACHUITYPE.Follow) AttachPos = Pos_Target + Pos_Offset;
        Place();
    }

    void Place() => Object.Position = new Vector3(Cam_Game.WorldToCanvas(AttachPos), 0);
}
