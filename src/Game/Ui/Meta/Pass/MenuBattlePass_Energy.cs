namespace Ravodozevod.Game;

/// <summary>The orb of battle-pass energy that one cleared stage gives, marked with that stage's element.</summary>
public sealed class MenuBattlePass_Energy : Behaviour
{
    /// <summary>The share of a flight covered in a second.</summary>
    const float Speed = 0.7f;

    Vector2 StartPos, StartDir, EndPos, EndDir;
    float Move_Time;
    int EnergyValue;
    Action<int>? ACTION_MoveEnd;

    public required SceneObject?[] Go_SkillType { get; init; }

    /// <summary>The least and the most that a flight swings out to the side.</summary>
    public Vector2 MoveDir_RandomValue { get; set; }

    public bool bMove { get; private set; }

    public void Show(Manager_Skill.TYPE skillType)
    {
        bMove = false;
        Object.SetActive(true);
        Info.SceneObjArray_Active((int)skillType, Go_SkillType);
    }

    public void Hide() => Object.SetActive(false);

    public void OnMove(int energyValue, Vector3 startPos, Vector3 endPos, Action<int> activeMoveEnd)
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Energy_Start);
        (bMove, Move_Time, EnergyValue, ACTION_MoveEnd) = (true, 0, energyValue, activeMoveEnd);
        (StartPos, EndPos) = (startPos.AsVector2(), endPos.AsVector2());
        StartDir = AnySide() * Rng.Cosmetic.Float(MoveDir_RandomValue.X, MoveDir_RandomValue.Y);
        EndDir = AnySide();
        Object.Position = startPos;
    }

    protected override void Step()
    {
        if (!bMove) return;
        Move_Time += Speed * Time.Delta;
        Object.Position = new Vector3(Info.GetBezier_Dir(StartPos, StartDir, EndPos, EndDir, Maths.Clamp01(Move_Time)), 0);
        if (Move_Time <= 1) return;

        bMove = false;
        ACTION_MoveEnd?.Invoke(EnergyValue);
        Hide();
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Energy_End);
    }

    static Vector2 AnySide() => Rng.Cosmetic.Int(0, 2) == 0 ? Vector2.UnitX : -Vector2.UnitX;
}
