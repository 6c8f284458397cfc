/*
 * Looks up shows by name in a dictionary built once from the unit's own lists and its ShowConnect,
 * then hands them to the main or the overlay player. Init_ShowList must run first, since until
 * then no name is found. The hero's idle, run, damage, spawn and dash names come from the weapon
 * family, other units' from the plain one. Idle, run and damage shows also pass a check that keeps
 * them from interrupting the spin attack.
 */
namespace Ravodozevod.Game;

// The shows that a unit plays by name. A name that it lacks plays nothing.
public sealed partial class Unit
{
    Dictionary<string, Info_ShowInfo>? ShowList;

    public required ShowPlay sc_ShowPlay { get; init; }

    /// <summary>Plays overlays, such as a hit's sparks, without ending the main show.</summary>
    public required ShowPlay sc_SubShowPlay { get; init; }
    public required Info_ShowConnect ShowConnect { get; init; }

    /// <summary>With <see cref="Virtual_Show_List"/>: shows that replace or add to those of <see cref="ShowConnect"/>.</summary>
    public List<string> Virtual_ShowName_List { get; init; } = [];
    public List<Info_ShowInfo> Virtual_Show_List { get; init; } = [];

    /// <summary>Only the first hero changes weapons; the others bring their own.</summary>
    static bool HoldsWeapons => Manager.GetCurrentChrNum() == 0;
    static int EquippedWeapon => Item.GetEquipItemNum(0);

    /// <summary>
    /// Worked out anew at each read, so a change of weapon shows in the next name asked for,
    /// without rebuilding ShowList.
    /// </summary>
    WeaponFamily Family => IsHero ? FamilyOf(EquippedWeapon) : WeaponFamily.Plain;

    /// <summary>
    /// Later calls keep the first dictionary, even if the lists have changed since.
    /// </summary>
    public void Init_ShowList() => ShowList ??= GetDic(ShowConnect);

    public Dictionary<string, Info_ShowInfo> GetDic(Info_ShowConnect connect)
    {
        Dictionary<string, Info_ShowInfo> shows = [];
        // The virtual pairs come first and TryAdd keeps the first entry of a name, so they win
        // over ShowConnect. Zip stops at the shorter list, which drops a name without a show.
        foreach (var (name, show) in Virtual_ShowName_List.Zip(Virtual_Show_List).Concat(connect.ConnectName.Zip(connect.ShowFile)))
            shows.TryAdd(name, show);
        return shows;
    }

    /// <summary>
    /// Gives -1 for a name that is not among the virtual ones.
    /// </summary>
    public int GetConnect_VirtualShow(string name) => Virtual_ShowName_List.IndexOf(name);

    public void OnShowPlay(string name, bool reStart) => Play(sc_ShowPlay, name, reStart);

    public void OnShowPlay(Info_ShowInfo show, float playSpeed = 1) => sc_ShowPlay.OnShowPlay(show, playSpeed);

    public void OnSubShowPlay(string name, bool reStart) => Play(sc_SubShowPlay, name, reStart);

    public void OnShowPlay_Idle(bool showRestart) => PlayUnlessSpinning(Family.Idle, showRestart);

    public void OnShowPlay_Run(bool showRestart) => PlayUnlessSpinning(Family.Run, showRestart);

    public void OnShowPlay_Damage(bool showRestart) => PlayUnlessSpinning(Family.Damage, showRestart);

    public void OnShowPlay_Spawn(bool showRestart) => OnShowPlay(Family.Spawn, showRestart);

    public string GetPcShowName_Idle() => Family.Idle;

    public string GetPcShowName_Run() => Family.Run;

    public string GetPcShowName_Damage() => Family.Damage;

    public string GetPcShowName_Spawn() => Family.Spawn;

    public string GetPcShowName_Dash() => Family.Dash;

    public static string GetDamageShowName(Manager_Skill.TYPE skillType) => skillType switch
    {
        Manager_Skill.TYPE.Fire => ShowNames.FireDamage,
        Manager_Skill.TYPE.Water => ShowNames.WaterDamage,
        Manager_Skill.TYPE.Moon => ShowNames.MoonDamage,
        _ => ShowNames.Damage,
    };

    public int GetWeaponNumToShowNameNum(int weapon) => FamilyOf(weapon).Number;

    public int GetWeaponNumToAnimationNameNum_IdleAndRun(int weapon) => FamilyOf(weapon).Stance;

    static WeaponFamily FamilyOf(int weapon) => HoldsWeapons ? WeaponFamily.Of(weapon) : WeaponFamily.Plain;

    Info_ShowInfo? ShowNamed(string name) => ShowList?.GetValueOrDefault(name);

    /// <summary>
    /// A missing show counts as 0 seconds, so a unit without a spawn show leaves the spawn state on
    /// its first step.
    /// </summary>
    float LengthOf(string name) => ShowNamed(name)?.Length ?? 0;

    void Play(ShowPlay player, string name, bool restart)
    {
        // Checked before the stop, so that an unknown name leaves the current show running.
        if (ShowNamed(name) is not { } show) return;
        if (restart) player.ShowStop(true);
        player.OnShowPlay(show, 1);
    }

    void PlayUnlessSpinning(string name, bool restart)
    {
        if (!IsInSpecialSkill(Stat.STATLIST.Active_SP_SpinAttack)) OnShowPlay(name, restart);
    }
}
