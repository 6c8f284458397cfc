namespace Ravodozevod.Game;

// The free skill that the equipped weapon's gods offer before a run's first wave.
public sealed partial class Manager
{
    static readonly IReadOnlyDictionary<Manager_Skill.TYPE, POOLOBJ> GodAbilityEffects = new Dictionary<Manager_Skill.TYPE, POOLOBJ>
    {
        [Manager_Skill.TYPE.Fire] = POOLOBJ.fx_GodAbility_Fire,
        [Manager_Skill.TYPE.Nature] = POOLOBJ.fx_GodAbility_Nature,
        [Manager_Skill.TYPE.Water] = POOLOBJ.fx_GodAbility_Water,
        [Manager_Skill.TYPE.Curse] = POOLOBJ.fx_GodAbility_Curse,
        [Manager_Skill.TYPE.Moon] = POOLOBJ.fx_GodAbility_Moon,
        [Manager_Skill.TYPE.Shield] = POOLOBJ.fx_GodAbility_Shield,
    };

    public Manager_Skill.TYPE GodAbility { get; private set; }

    /// <summary>Draws one of the equipped weapon's elements.</summary>
    public void Init_GodAbilitySelectSkill()
    {
        var (first, second) = WinGodInfo.GetGodAbility();
        GodAbility = second == Manager_Skill.TYPE.None || Rng.Int(0, 2) == 0 ? first : second;
    }

    public void ShowGodAbilitySelectSkill()
    {
        // The wipe runs on game time and would stand still over the offer.
        HideFade();
        ChangeType(TYPE.SelectSkill);
        OnTimeSlow_InGame(DIR.Down, 0, LOOPTYPE.One);
        sc_Ui_SelectSkill.Show(GodAbility, false, Ui_SelectSkill.MODETYPE.GodAbility);
    }

    public void ShowFxGodAbility() =>
        PoolManager.Instance.Show_ObjectPool(GodAbilityEffects.GetValueOrDefault(GodAbility, POOLOBJ.None), Unit_Main.Object.Position);

    void OfferGodAbility()
    {
        if (IsSideMode || WinGodInfo.GetGodAbilityLv() < 1) return;
        Init_GodAbilitySelectSkill();
        if (GodAbility == Manager_Skill.TYPE.None) return;
        ShowGodAbilitySelectSkill();
        ShowFxGodAbility();
    }
}
