/*
 * Builds each projectile, then tests each unit's definition against what battle will look up by
 * name. Problems puts together three lazy lists: the body's values, the shows and their clips, and
 * the rules for a hero or an enemy. Missing shows are reported by ShowProblems alone; the later
 * rules go through Lacks, which says nothing of a show that is not there.
 */
namespace Ravodozevod.Playtest;

/// <summary>Every unit has the shows, clips and objects that the battle will ask of it, and can be built.</summary>
sealed class UnitCheck : IContentCheck
{
    /// <summary>
    /// A knock-back of exactly 2 and a radar of exactly 10 still pass.
    /// </summary>
    const float LeastKnockBackPeak = 2, LongestDashRay = 10;

    static readonly WeaponFamily Plain = WeaponFamily.Plain;

    static readonly string[] EnemyShows =
        [Plain.Spawn, Plain.Idle, Plain.Run, ShowNames.Damage, ShowNames.FireDamage, ShowNames.WaterDamage, ShowNames.Death];

    /// <summary>
    /// OfType drops the nulls of special skills that have no end show.
    /// </summary>
    static readonly string[] HeroShows =
    [
        ShowNames.Death, ShowNames.Damage, ShowNames.DashEnd, ShowNames.Revive, ShowNames.Spin, ShowNames.TimerShieldOn,
        ShowNames.TimerShieldOff, ShowNames.TimerShieldBlock, .. SpecialSkill.All.Select(skill => skill.EndShow).OfType<string>(),
    ];

    /// <summary>
    /// Slots that a hero must fill whatever his weapon; skills without an effect drop out here too.
    /// </summary>
    static readonly Unit.ETCOBJ_MAINCHR[] HeroExtras =
    [
        Unit.ETCOBJ_MAINCHR.DamageBox_Dash, Unit.ETCOBJ_MAINCHR.DamageBox_SpinAttack,
        .. SpecialSkill.All.Select(skill => skill.Effect).OfType<Unit.ETCOBJ_MAINCHR>(),
    ];

    public void Run(GameDriver game, Report report)
    {
        foreach (string name in ContentLibrary.Current.List(ProjectileDefinition.Folder))
            report.Try(name, () => ProjectileDefinition.Load(name).Build(OBJTYPE.Player));
        foreach (string name in Units.Names(ContentLibrary.Current))
        {
            report.Try(name, () =>
            {
                // The problems are found while this loop runs, so whatever fails on the way does
                // so inside Try.
                foreach (string problem in Problems(name, Units.Get(name))) report.Problem(Units.FileOf(name), 1, problem);
            });
        }
    }

    static IEnumerable<string> Problems(string name, UnitDefinition unit)
    {
        // Stops here because the clips are looked up by the model's name.
        if (unit.Model == "") return ["a unit needs a model"];
        // Only hero0 changes weapons, so only he needs the shows of all families; all others get
        // by with the plain ones.
        var families = name == "hero0" ? WeaponFamily.All : [Plain];
        return BodyProblems(unit).Concat(ShowProblems(unit, families))
            .Concat(unit.IsHero ? HeroProblems(unit, families) : EnemyProblems(unit));
    }

    static IEnumerable<string> BodyProblems(UnitDefinition unit)
    {
        if (unit.Radius is <= 0 or > Unit.LargestBody) yield return $"the radius lies above 0 and is at most {Unit.LargestBody}";
        if (unit.Attacks.Length == 0) yield return "a unit needs an attack";
        // A radar equal to give_up passes.
        if (unit.Radar > unit.GiveUp) yield return "the radar reaches no farther than \"give_up\"";
    }

    static IEnumerable<string> ShowProblems(UnitDefinition unit, WeaponFamily[] families)
    {
        // Heroes need their fixed shows and five for each weapon family; bosses need the enemy
        // shows and a summons.
        var needed = unit.IsHero
            ? HeroShows.Concat(families.SelectMany(family => new[] { family.Idle, family.Run, family.Damage, family.Spawn, family.Dash }))
            : unit.Options.Contains(UNITOPTION.Boss) ? EnemyShows.Append(ShowNames.Summon) : EnemyShows;
        // Except also drops repeats, so a show that several families share is reported once.
        foreach (string name in needed.Except(unit.Shows.ConnectName)) yield return $"the show \"{name}\" is missing";

        var clips = Models.Get(unit.Model).Clips;
        // Attacks carry their main show themselves, outside the unit's list, so they are added
        // here.
        foreach (var show in unit.Shows.ShowFile.Concat(unit.Attacks.Select(attack => attack.Type.Show_Main)))
        {
            foreach (var entry in show.AnimationList.Where(entry => !clips.ContainsKey(entry.Ani_Name)))
                yield return $"the show \"{show.Name}\" plays \"{entry.Ani_Name}\", a clip that {unit.Model} lacks";
        }
    }

    static IEnumerable<string> EnemyProblems(UnitDefinition unit)
    {
        if (Lacks(unit, Plain.Spawn, show => Does(show, SHOWPCENTKEY.ShowActiveObj))) yield return "the spawn show needs \"appear\"";
        if (Lacks(unit, ShowNames.Death, Hides)) yield return "the death show needs \"hide\"";
        // Only bosses must have this show, but any enemy that has one must summon with it.
        if (Lacks(unit, ShowNames.Summon, show => Does(show, SHOWPCENTKEY.Skill_SpawnEnemy))) yield return "the summons needs \"summon\"";
        if (unit.KnockBack < LeastKnockBackPeak) yield return $"\"knock_back\" is at least {LeastKnockBackPeak}; or use NoDamageMove";
    }

    static IEnumerable<string> HeroProblems(UnitDefinition unit, WeaponFamily[] families)
    {
        // The hero with all families has one attack for each weapon, the others a single one.
        int attacks = families.Length > 1 ? WeaponFamily.WeaponCount : 1;
        if (unit.Attacks.Length != attacks) yield return $"this hero has {attacks} attacks";
        if (unit.Attacks.SelectMany(attack => attack.Blows).Any(blow => blow.Count > 1 || blow.Shape is null || blow.Lunge > 0))
            yield return "a hero's blow is a single shape, without a lunge";
        if (unit.Radar > LongestDashRay) yield return $"dash rays are {LongestDashRay} long, and the radar no longer";
        if (unit.Marker is null) yield return "a hero needs a marker";
        foreach (var slot in HeroExtras.Except(unit.Extras.Select(extra => extra.Slot))) yield return $"the extra {slot} is missing";

        // The reverse of the enemies' rule: the quality asked for is not hiding, so a death show
        // that hides the hero is reported.
        if (Lacks(unit, ShowNames.Death, show => !Hides(show))) yield return "a hero's death show does not hide him";
        // One effect must both be stored and be switched on; two effects with one property each do
        // not count.
        if (Lacks(unit, ShowNames.TimerShieldOn, show => show.Fx.Any(fx => fx is { TemporaryStorage: true, Link: SWITCH.On })))
            yield return "the timer shield's effect needs \"link store\"";
        // The plain family's spawn show sets the length for all. Without it this is null, which
        // equals no length, so the spawn shows of other families are reported as well.
        float? spawnTime = Find(unit, Plain.Spawn)?.Length;
        foreach (var family in families)
        {
            if (Lacks(unit, family.Spawn, show => show.Length == spawnTime)) yield return "all spawn shows are equally long";
            if (Lacks(unit, family.Dash, OpensDashBox)) yield return $"the show \"{family.Dash}\" needs \"etc 0 on\"";
            // The family's stance picks the clip: stance 2 asks for run02. Other clips may play in
            // the same show.
            string runClip = $"run0{family.Stance}";
            if (Lacks(unit, family.Run, show => show.AnimationList.Any(entry => entry.Ani_Name == runClip)))
                yield return $"the show \"{family.Run}\" plays the clip \"{runClip}\", or the stick restarts it at every step";
        }
    }

    /// <summary>
    /// Takes the first show of that name, or null.
    /// </summary>
    static Info_ShowInfo? Find(UnitDefinition unit, string name) => unit.Shows.ShowFile.FirstOrDefault(show => show.Name == name);

    /// <summary>
    /// True only for a show that exists and fails the test. This keeps a missing show from being
    /// reported twice, and lets optional shows be absent.
    /// </summary>
    static bool Lacks(UnitDefinition unit, string name, Func<Info_ShowInfo, bool> quality) =>
        Find(unit, name) is { } show && !quality(show);

    static bool Does(Info_ShowInfo show, SHOWPCENTKEY key) => show.UnitAction.Any(action => action.EventKey == key);

    static bool Hides(Info_ShowInfo show) => show.EventKey.Any(entry => entry.EventKey == SHOWEVENTKEY.SceneObj_Hide);

    /// <summary>
    /// "etc 0 on" in numbers: Value0 is the object, 0, and Value1 is 1 for on. Switching it off, or
    /// switching another object, does not count.
    /// </summary>
    static bool OpensDashBox(Info_ShowInfo show) =>
        show.UnitAction.Any(action => action is { EventKey: SHOWPCENTKEY.ActiveEtcObj, Value0: 0, Value1: 1 });
}
