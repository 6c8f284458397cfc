namespace Ravodozevod.Game;

// The hero's special skill: charged by the hits that he survives, opened by a cut-in, run for a fixed time. Its state is in
// SpecialSkillState.
public sealed partial class Unit
{
    public bool bSpecialSkill => special.bSpecialSkill;
    public int SpecialSkill_CountMax => special.SpecialSkill_CountMax;
    public int SpecialSkill_CountCurrent => special.SpecialSkill_CountCurrent;

    SpecialSkill? HeldSpecialSkill
    {
        get
        {
            foreach (var skill in SpecialSkill.All)
                if (GetSpecialSkill(skill.Kind)) return skill;
            return null;
        }
    }

    public bool isSpecialSkill() => bSpecialSkill;

    /// <summary>Whether the unit holds this kind, running or not.</summary>
    public bool GetSpecialSkill(Stat.STATLIST kind) => sc_Stat.GetStat(kind) > 0;

    public void Init_SpecialSkill() => special.Init();

    public void Reset_SpecialSkill() => special.Reset();

    /// <summary>Chooses the skill; another kind than before loses its charges. For curse souls the duration is their number.</summary>
    public void SetSpecialSkill(Manager_Skill.TYPE type, int specialSkillNum, int duration, int countMax) =>
        special.Choose(type, specialSkillNum, duration, countMax);

    public void AddSpecialSkill() => special.Charge();

    /// <summary>Starts the skill with its cut-in or, without <paramref name="init"/>, resumes it.</summary>
    public void OnSpecialSkill(bool init)
    {
        if (init) special.OpenCutIn();
        else ACTION_SpecialSkill(false);
    }

    public void ACTION_SpecialSkill(bool init) => special.Start(init);

    public void Run_SpecialSkilTime() => special.Run();

    public void OffSpecialSkill()
    {
        Reset_SpecialSkill();
        StandIdle();
        if (HeldSpecialSkill?.EndShow is { } show) OnSubShowPlay(show, false);
    }

    bool IsInSpecialSkill(Stat.STATLIST kind) => bSpecialSkill && GetSpecialSkill(kind);
}
