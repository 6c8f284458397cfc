/*
 * Turns text lines into Info_ShowInfo objects, one for each show. Read parses all lines first,
 * because the last one holds the length and the loop setting that ReadEntry checks the others
 * against. ReadEntry finds the verb's reader in Verbs, lets it take its own words, then adds the
 * time span and target and refuses leftovers. The finished entries are sorted by start and split
 * by type.
 */
namespace Ravodozevod.Scenes;

/// <summary>Reads shows: each is a list of one-line entries that closes with "end" or "loop". See docs/maps.md.</summary>
public static class ShowReader
{
    // A key nearer than this to the show's end can fall between two steps and never fire.
    const float LastKeyMargin = 0.1f, Rounding = 1e-4f;
    const int Tenths = 10;

    /// <summary>
    /// Keys are matched exactly, case included, and also make up the list in the error for an
    /// unknown verb. A reader takes only its verb's own words, since ReadEntry sees to the times,
    /// "hero" and leftovers.
    /// </summary>
    static readonly IReadOnlyDictionary<string, Func<ShowLine, ShowData>> Verbs = new Dictionary<string, Func<ShowLine, ShowData>>
    {
        ["clip"] = ReadClip,
        ["sound"] = ReadSound,
        ["fx"] = ReadEffect,
        ["hit"] = line => new ShowData_UnitAction(SHOWPCENTKEY.AT_Hit, Lasting(line).Int("a hit box")),
        ["dash"] = line => new ShowData_UnitAction(SHOWPCENTKEY.AT_Dash, InTenths(Lasting(line).Number("a speed"))),
        ["summon"] = line => new ShowData_UnitAction(SHOWPCENTKEY.Skill_SpawnEnemy, line.Int("a count")),
        ["appear"] = _ => new ShowData_UnitAction(SHOWPCENTKEY.ShowActiveObj),
        ["disappear"] = _ => new ShowData_UnitAction(SHOWPCENTKEY.HideActiveObj),
        ["etc"] = line => new ShowData_UnitAction(SHOWPCENTKEY.ActiveEtcObj, line.Int("a slot"), line.Switch() ? 1 : 0),
        ["shoot"] = line =>
            new ShowData_SpawnObjetPool(SPAWNOBJ_EVENTKEY.AttackBall, line.Int("a projectile"), (int)line.Option("count", 1)),
        ["spawn"] = line => new ShowData_SpawnObjetPool(SPAWNOBJ_EVENTKEY.MiniPoolObj, line.Int("an object number")),
        ["shake"] = line => new ShowData_EventKey(SHOWEVENTKEY.CameraShake, InTenths(Lasting(line).Number("a power"))),
        ["child"] = line =>
            new ShowData_EventKey(SHOWEVENTKEY.SceneObjChild_Active, Txt: line.Word("a name"), Value1: line.Switch() ? 1 : 0),
        ["hide"] = _ => new ShowData_EventKey(SHOWEVENTKEY.SceneObj_Hide),
    };

    /// <summary>A map from names to shows.</summary>
    public static Info_ShowConnect ReadAll(DataNode shows) => new(shows.Fields.Select(field => Read(field.Key, field.Value)));

    public static Info_ShowInfo Read(string name, DataNode show)
    {
        ShowLine[] lines = [.. show.Items.Select(item => new ShowLine(item))];
        // An empty show fails this pattern too. Verbs has no "end" or "loop", so one before the
        // last line is refused as an unknown verb.
        if (lines is not [.., { Verb: "end" or "loop" } closing])
            throw show.Error($"the last line of \"{name}\" must give its length, as in \"1.2 end\" or \"1.2 loop\"");
        // Must be asked for before RefuseLeftovers, or "rest" itself would be refused.
        bool restsAFrame = closing.Flag("rest");
        closing.RefuseLeftovers();

        // OrderBy is stable, so entries with the same start keep their written order, and the
        // lists by type below inherit the order.
        ShowData[] entries = [.. lines[..^1].Select(line => ReadEntry(line, closing)).OrderBy(entry => entry.StartTime)];
        return new Info_ShowInfo
        {
            Name = name,
            Length = closing.Start,
            Loop = closing.Verb == "loop",
            OneFrameJump = restsAFrame,
            AnimationList = [.. entries.OfType<ShowData_Animation>()],
            SpawnObjetPoolList = [.. entries.OfType<ShowData_SpawnObjetPool>()],
            EventKey = [.. entries.OfType<ShowData_EventKey>()],
            UnitAction = [.. entries.OfType<ShowData_UnitAction>()],
            Sound = [.. entries.OfType<ShowData_Sound>()],
            Fx = [.. entries.OfType<ShowData_Fx>()],
        };
    }

    static ShowData ReadEntry(ShowLine line, ShowLine closing)
    {
        var read = Verbs.GetValueOrDefault(line.Verb)
            ?? throw line.Error($"expected one of {string.Join(", ", Verbs.Keys)}, not \"{line.Verb}\"");
        // In a show of 1.2 s a start of 1.1 passes and 1.15 does not; Rounding absorbs the float
        // error in 1.2 - 0.1. A start of 0 is let through, so even a show shorter than the margin
        // can have entries.
        if (line.Start > 0 && line.Start > closing.Start - LastKeyMargin + Rounding)
            throw line.Error($"an entry starts at least {LastKeyMargin} s before the show's end");
        var entry = read(line);
        // Without an end the comparison with null is false and the clip passes, as it plays on. In
        // a loop of 1.2 s, "0-1.2 clip" is refused and "0-1.3 clip" accepted.
        if (entry is ShowData_Animation && closing.Verb == "loop" && line.End <= closing.Start)
            throw line.Error("the clip of a looping show ends after the show, or it stutters");

        // Without an end a clip plays on, and a repeating effect lasts as long as the show.
        float end = line.End ?? entry switch
        {
            ShowData_Animation => float.PositiveInfinity,
            ShowData_Fx { Loop: true } => closing.Start,
            _ => line.Start,
        };
        // The verb's reader has taken its arguments by now, so a clip named hero is read as a name
        // and not as this flag. The with expression keeps the entry's own type, on which Read's
        // split relies.
        entry = entry with { StartTime = line.Start, EndTime = end, TargetType = line.Flag("hero") ? TARGETTPYE.Player : TARGETTPYE.My };
        line.RefuseLeftovers();
        return entry;
    }

    static ShowData_Animation ReadClip(ShowLine line) => new(line.Word("a clip"))
    {
        Blend = line.Option("blend", 0.1f),
        JumpTime = line.Option("from", 0),
        JumpTimeRandom = line.Flag("random"),
        Layer = line.Flag("layer"),
        StartAniplay = line.Flag("early"),
    };

    static ShowData_Sound ReadSound(ShowLine line)
    {
        string name = line.Word("a sound");
        // A name found in SOUNDLIST becomes a Command; only other names are looked up as effects.
        // For those, SoundFx is left at the enum's default.
        bool isListed = Enum.TryParse(name, out Sound.SOUNDLIST listed);
        return new()
        {
            SpawnType = isListed ? ShowData_Sound.TYPE.Command : ShowData_Sound.TYPE.AudioClip,
            SoundFx = listed,
            AudioClip_Play = isListed ? null : SoundLibrary.Effect(name),
            SoundEffectType = line.Flag("ui") ? Sound.SOUNDEFFECTTYPE.Ui : Sound.SOUNDEFFECTTYPE.GamePlay,
            Volume = line.Option("volume", 1),
            SoundLock = line.Option("lock", 0.2f),
            PlayerDist = line.Option("range", 10),
            PlayerDist_Ignore = line.Flag("everywhere"),
        };
    }

    static ShowData_Fx ReadEffect(ShowLine line)
    {
        string name = line.Word("a pool key or an effect"), place = line.Option("at") ?? nameof(BIP.Pivot);
        // A pool key wins over an effect of the same name. A place that is no BIP member is kept
        // as a bone name to search for, so a misspelt one raises no error here.
        bool isPooled = Enum.TryParse(name, out POOLOBJ pool), isBone = Enum.TryParse(place, out BIP bone);
        bool isStored = line.Flag("store"), isLinked = line.Flag("link");
        if (isStored && isPooled) throw line.Error("a stored effect is destroyed, so it cannot be a pooled one");
        // Any value above 0 makes the effect repeat. With every=0.5, no end and a show of 2 s,
        // ReadEntry sets its EndTime to 2.
        float every = line.Option("every", 0);
        return new()
        {
            SpawnType = isPooled ? ShowData_Fx.TYPE.ObjectPool : ShowData_Fx.TYPE.PfLoad,
            Fx = isPooled ? pool : POOLOBJ.None,
            fx_pf = isPooled ? null : CopiedEffect(name, line, isOwn: isStored || isLinked),
            Bone = isBone ? bone : BIP.Name,
            SearchBoneName = isBone ? "" : place,
            Pos = line.Point("pos"),
            Link = isLinked ? SWITCH.On : SWITCH.Off,
            Axis = line.Flag("upright") ? AXISTYPE.World : AXISTYPE.Local,
            TemporaryStorage = isStored,
            Loop = every > 0,
            LoopTime = every,
        };
    }

    static Template CopiedEffect(string name, ShowLine line, bool isOwn)
    {
        if (!Effects.Exists(name)) throw line.Error($"\"{name}\" is neither a pool key nor an effect");
        // Read now, and not in the middle of the blow that first shows it.
        Effects.Get(name);
        // A linked or stored effect gets a new copy made with EffectEnding.Destroy. Others come
        // from the shelf, which hands out an inactive copy again before it makes another.
        return isOwn ? new Template(name, () => Effects.Create(name, EffectEnding.Destroy)) : EffectShelf.TemplateOf(name);
    }

    static ShowLine Lasting(ShowLine line) => line.End is null ? throw line.Error($"\"{line.Verb}\" needs a span, such as 0.4-0.5") : line;

    /// <summary>
    /// MathF.Round takes a half to the even side: 1.2 gives 12, but 0.25 gives 2.5 and so 2.
    /// </summary>
    static int InTenths(float value) => (int)MathF.Round(value * Tenths);
}
