namespace Ravodozevod.Game;

/// <summary>
/// Plays one show at a time on its scene object. An entry may start another show on this very player or disable it,
/// so a step gives up as soon as the run that it began in is over.
/// </summary>
public sealed partial class ShowPlay : Behaviour
{
    public enum ANITYPE { Legacy = 0, Humanoid = 1, None = 10 }

    public enum TIMESCALE { DeltaTime = 0, UnDeltatime = 1 }

    public enum OPTION { None = 0, FindUnit_Parent = 1 }

    /// <summary>The live side of one entry of the playing show.</summary>
    struct Progress
    {
        public SHOWPLAY_STATE State;

        /// <summary>How often a looping effect has fired.</summary>
        public int Firings;
    }

    // One slot an entry, track after track in the order of the step.
    Progress[] progress = [];
    int run;
    bool skipFrame = true;

    /// <summary>When set, asking for the show that is playing advances it by an extra step; otherwise only its speed changes.</summary>
    public bool ShowClone { get; set; } = true;
    public TIMESCALE Timescale { get; set; }
    public ANITYPE AnimationType { get; init; } = ANITYPE.Humanoid;
    public Animator? Ani_Legacy { get; init; }
    public UnitAnimation? Ani_Humanoid { get; set; }
    public OPTION[] Option { get; init; } = [];

    public Unit? sc_Unit { get => field ??= GetMyTm().Get<Unit>(); set; }
    public AttackBall_SpawnBase? sc_AttackBall_SpawnBase { get => field ??= GetMyTm().Get<AttackBall_SpawnBase>(); set; }
    public MiniPoolObj? sc_MiniPoolObj => field ??= GetMyTm().Get<MiniPoolObj>();

    public SceneObject Tm { get => field ?? Object; set; }

    /// <summary>The show that is playing, or that played last.</summary>
    public Info_ShowInfo? ShowData { get; private set; }
    public bool bShowPlay { get; private set; }
    public float PlayTime { get; private set; }
    public float PlaySpeed { get; private set; } = 1;

    /// <summary>Starts the show and fires its entries at time 0. A show that is still playing is not restarted.</summary>
    public void OnShowPlay(Info_ShowInfo show, float playSpeed)
    {
        bool isLoaded = ReferenceEquals(show, ShowData), isPlaying = isLoaded && bShowPlay;
        if (!isLoaded || !(ShowClone || isPlaying))
            skipFrame = show.OneFrameJump;
        if (!isPlaying)
            PlayReset(show);
        PlaySpeed = playSpeed;
        if (ShowClone || !isPlaying)
            run_PlayShow(show);
    }

    /// <summary>Stops the show without undoing anything that it did.</summary>
    public void ShowStop(bool init)
    {
        if (!init && !bShowPlay) return;
        bShowPlay = false;
        run++;
    }

    /// <summary>Makes room for the show ahead of time, so that playing it allocates nothing.</summary>
    public void AddClone_ShowInfo(Info_ShowInfo? show)
    {
        if (show is not null && show.EntryCount > progress.Length)
            Array.Resize(ref progress, show.EntryCount);
    }

    public bool GetOption(OPTION option) => Array.IndexOf(Option, option) >= 0;

    /// <summary>The object that the shows act on.</summary>
    public SceneObject GetMyTm() => GetOption(OPTION.FindUnit_Parent) && Tm.Parent is { } parent ? parent : Tm;

    public SceneObject GetTm(TARGETTPYE target) => target == TARGETTPYE.Player ? Manager.Instance.Unit_Main.Object : GetMyTm();

    public Unit? GetUnit(TARGETTPYE target) => target == TARGETTPYE.Player ? Manager.Instance.Unit_Main : sc_Unit;

    protected override void Step()
    {
        if (skipFrame)
        {
            skipFrame = false;
            return;
        }
        if (!bShowPlay || ShowData is not { } show) return;
        if (PlayTime > show.Length)
        {
            if (show.Loop) PlayReset(show);
            else ShowStop(false);
        }
        if (bShowPlay)
            run_PlayShow(show);
    }

    protected override void OnDisable() => ShowStop(true);

    void PlayReset(Info_ShowInfo show)
    {
        AddClone_ShowInfo(show);
        Array.Clear(progress);
        run++;
        (ShowData, bShowPlay, PlayTime, PlaySpeed, lastClip) = (show, true, 0, 1, -1);
        foreach (var entry in show.AnimationList)
            if (entry.StartAniplay) AnimationPlay(entry);
    }

    void run_PlayShow(Info_ShowInfo show)
    {
        int slot = show.AnimationList.Length;
        StepAnimation(show.AnimationList);
        bool isCurrent = StepTrack(show.SpawnObjetPoolList, ref slot, static (player, entry) => player.OnSpawnObject(entry))
            && StepTrack(show.Sound, ref slot, static (player, entry) => player.OnSound(entry))
            && StepTrack(show.UnitAction, ref slot, static (player, entry) => player.OnUnitAction(entry))
            && StepEffects(show.Fx, ref slot)
            && StepTrack(show.EventKey, ref slot, static (player, entry) => player.OnEventKey(entry));
        if (isCurrent)
            PlayTime += (Timescale == TIMESCALE.DeltaTime ? Time.Delta : RealTime.deltaTime) * PlaySpeed;
    }

    /// <summary>Fires the entries that are due; false when one of them ended this run.</summary>
    bool StepTrack<T>(T[] track, ref int slot, Action<ShowPlay, T> fire) where T : ShowData
    {
        int began = run;
        foreach (var entry in track)
        {
            ref var state = ref progress[slot++].State;
            if (state != SHOWPLAY_STATE.Stand || PlayTime < entry.StartTime) continue;
            state = SHOWPLAY_STATE.Start;
            fire(this, entry);
            if (run != began) return false;
        }
        return true;
    }
}
