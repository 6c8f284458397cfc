namespace Ravodozevod.Playtest;

/// <summary>Plays one run that has been started, by stick and buttons, until the game is back among its menus.</summary>
public sealed class RunPlayer(GameDriver game, bool dodges = true)
{
    const float StallSeconds = 300, SecondsBetweenGlances = 0.4f;
    const int Cards = 3;

    /// <summary>What the bot presses when it sees it, the first of these first. It never pays for a revival.</summary>
    static readonly string[] Ways =
    [
        "Tutorial/Next", "LevelUp/Collect", "BossAward/Collect", "Reward/Collect", "Revive/GiveUp", "Result/Continue", "Double/Close",
        "DungeonResult/Leave", "DavoResult/Collect",
    ];

    readonly Fighter fighter = new(game, dodges);
    readonly RandomSource whim = new(game.Launch.Seed);
    readonly List<float> roomSeconds = [];
    double nextGlance, lastProgress;
    float fightTime, damageTaken, lastHealth = 1;
    bool wasComplete, revived;

    /// <summary>Called after every step, for whoever watches.</summary>
    public Action? Stepped { get; init; }

    /// <summary>Which of the offered cards to take; any, unless told.</summary>
    public Func<int>? ChooseCard { get; init; }

    Manager Manager => game.Manager;
    double Now => game.World.Clock.RealNow;

    public RunResult Play()
    {
        game.WaitUntil(() => game.World.Scenes.Current.StartsWith("Map_", StringComparison.Ordinal) && Manager.bGamePlay);
        string scene = game.World.Scenes.Current;
        for (lastProgress = Now; game.World.Scenes.Current == scene; Stepped?.Invoke())
        {
            if (Manager.isGamePlay() && Time.Scale > 0 && !Manager.isStageComplete()) fighter.Steer();
            else game.ReleaseStick();
            if (Now >= nextGlance) PressWhatLeadsOn();
            game.Step();
            KeepScore();
        }
        game.ReleaseStick();
        return new RunResult(roomSeconds.Count >= Manager.CurrentSelectStageNumMax, roomSeconds, damageTaken, revived);
    }

    void PressWhatLeadsOn()
    {
        nextGlance = Now + SecondsBetweenGlances;
        if (Manager.isGamePlay() && Time.Scale >= 1) return;
        if (game.CanPress("Offer/Card@0")) TakeCard(ChooseCard?.Invoke() ?? whim.Int(0, Cards));
        else if (Array.Find(Ways, game.CanPress) is { } way) game.Press(way);
    }

    void TakeCard(int card) => game.Press($"Offer/Card@{(game.CanPress($"Offer/Card@{card}") ? card : 0)}");

    void KeepScore()
    {
        var stat = Manager.Unit_Main.sc_Stat;
        float health = MathF.Max(stat.GetCurrentHp(), 0) / stat.GetHp();
        damageTaken += MathF.Max(lastHealth - health, 0);
        revived |= lastHealth == 0 && health > 0;
        lastHealth = health;

        if (Manager.GetEnemyCount() > 0) fightTime += Time.Delta;
        if (Manager.isStageComplete() && !wasComplete)
        {
            roomSeconds.Add(fightTime);
            (fightTime, lastProgress) = (0, Now);
        }
        wasComplete = Manager.isStageComplete();
        if (Now - lastProgress > StallSeconds) throw new Stall(Whereabouts());
    }

    string Whereabouts() =>
        $"{game.World.Scenes.Current}, room {roomSeconds.Count} ({Manager.CurrentMap_Ctl.Object}), screen {Manager.Type}, time scale {Time.Scale}, " +
        $"hero at {Manager.Unit_Main.Object.Position}, {Manager.GetEnemyCount()} enemies, buttons: {string.Join(", ", game.Buttons().Select(b => b.Object))}";
}
