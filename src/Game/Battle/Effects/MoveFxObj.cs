namespace Ravodozevod.Game;

/// <summary>Moves an effect in one direction until it meets a wall or the road.</summary>
public sealed class MoveFxObj : Behaviour
{
    public enum MOVETYPE { World = 0, Local = 1 }

    Vector3 newPos;

    public MOVETYPE MoveType { get; init; }
    public float MoveSpeed { get; init; } = 1;
    public Vector3 RayCheck_Dir { get; init; } = -Vector3.UnitY;
    public Vector3 PosOffset { get; init; }

    /// <summary>How far short of the obstacle it stops.</summary>
    public float ObjSize { get; init; } = 1;

    protected override void OnEnable() => newPos = MoveType == MOVETYPE.Local ? Object.LocalPosition : Object.Position;

    protected override void Step()
    {
        if (Physics.Raycast(Object.Position + PosOffset, RayCheck_Dir, out _, ObjSize, Info.CollType_Bg_Road)) return;
        newPos += RayCheck_Dir * MoveSpeed * Time.Delta;
        if (MoveType == MOVETYPE.Local) Object.LocalPosition = newPos;
        else Object.Position = newPos;
    }
}
