namespace Ravodozevod.Game;

/// <summary>Follows another object's position, rotation or both, without being its child.</summary>
public sealed class AttachObj : Behaviour
{
    public SceneObject? tm_Target { get; set; }
    public bool Pos { get; init; }
    public bool Rot { get; init; }
    public bool PosOffsetActive { get; init; }

    /// <summary>In the target's own space.</summary>
    public Vector3 PosOffset { get; init; }

    protected override void OnEnable() => LateStep();

    protected override void LateStep()
    {
        if (!tm_Target.Exists()) return;
        if (Pos) Object.Position = PosOffsetActive ? tm_Target.ToWorld(PosOffset) : tm_Target.Position;
        if (Rot) Object.Rotation = tm_Target.Rotation;
    }
}
