/*
 * Repeats one cycle while the battle scene stays loaded: set or release the stick, press a button
 * if a glance is due, step the game, then tally what the step changed. Play owns the cycle,
 * Fighter moves the hero and Picker chooses the cards. KeepScore also notes when a room was last
 * completed, and too long a wait for the next ends in a Stall. Totals are not reset and the result
 * holds the same lists, so each run needs its own instance.
 */
namespace Ravodozevod.Playtest;

/// <summary>Plays one run that has been started, by stick and buttons, until the game is back among its menus.</summary>
public sealed class RunPlayer(GameDriver game, Player? player = null, Manager_Skill.TYPE? element = null)
{
    const float StallSeconds = 300, LongestLull = 60, SecondsBetweenGlances = 0.4f;

    /// <summary>What the bot presses when it sees it, the first of these first.</summary>
    static readonly string[] Ways =
    [
        "Tutorial/Next", "LevelUp/Collect", "BossAward/Collect", "Reward/Collect", "Revive/GiveUp", "Result/Continue", "Double/Close",
        "DungeonResult/Leave", "DavoResult/Collect",
    ];

    readonly Fighter fighter = new(game, player, element);
    readonly Picker picker = new(game, element);
    readonly List<float> roomSeconds = [], roomDamage = [];
    readonly List<Manager_Skill.TYPE> picked = [];
    double nextGlance, lastProgress, lastBlow;
    long enemyHealth;
    /// <summary>
    /// The card chosen from the offer, kept until KeepScore sees a room completed, so that repeated
    /// glances press the same one and picked gains a single entry.
    /// </summary>
    int? card;
    float fightTime, damageTaken, damageBefore, lastHealth = 1;
    bool wasComplete, revived;

    /// <summary>Called after every step, for whoever watches.</summary>
    public Action? Stepped { get; init; }

    /// <summary>Seconds after which he leaves a fight that he is not winning, by the pause menu.</summary>
    public float GivesUpAfter { get; init; } = float.MaxValue;

    Manager Manager => game.Manager;
    double Now => game.World.Clock.RealNow;

    /// <summary>The dungeon is run against the clock, and the hero chains his dashes best when left alone.</summary>
    bool IsRace => Manager.MapType == Manager_Map.MAPTYPE.ShadowDungeon;

    bool CanAffordRevival =>
        Manager.Type == Manager.TYPE.Resurrection && Manager.GetGemCount() >= Manager.sc_MenuResurrection.Price_Gem;

    /// <param name="until">Hands the game back in mid-run as soon as this holds.</param>
    public RunResult Play(Func<bool>? until = null)
    {
        game.WaitUntil(() => game.World.Scenes.Current.StartsWith("Map_", StringComparison.Ordinal) && Manager.bGamePlay);
        string scene = game.World.Scenes.Current;
        for (lastProgress = Now; game.World.Scenes.Current == scene && until?.Invoke() != true; Stepped?.Invoke())
        {
            if (Manager.isGamePlay() && Time.Scale > 0 && !Manager.isStageComplete() && !IsRace) fighter.Steer();
            else game.ReleaseStick();
            if (Now >= nextGlance) PressWhatLeadsOn();
            game.Step();
            KeepScore();
        }
        game.ReleaseStick();
        return new RunResult(roomSeconds.Count >= Manager.CurrentSelectStageNumMax, roomSeconds, damageTaken, revived, picked, roomDamage);
    }

    void PressWhatLeadsOn()
    {
        nextGlance = Now + SecondsBetweenGlances;
        // Must come before the return below, which would otherwise keep him from pausing a fight
        // in full flow.
        if (fightTime > GivesUpAfter) GiveUp();
        if (Manager.isGamePlay() && Time.Scale >= 1) return;
        if (Manager.sc_Ui_SelectSkill.Object.Active) game.PressAny($"Offer/Card@{card ??= Pick()}");
        else if (CanAffordRevival) game.PressAny("Revive/Gems");
        else game.PressAny(Ways);
    }

    int Pick()
    {
        int chosen = picker.Card();
        picked.Add(Manager.sc_Ui_SelectSkill.NewSkill[chosen].Type);
        return chosen;
    }

    void GiveUp()
    {
        if (Now - lastBlow > LongestLull) throw new Stall($"nobody lands a blow in {Whereabouts()}");
        // Listed from the last screen back to the first: over successive glances he opens the
        // pause menu, then leaves, then confirms.
        game.PressAny("LeaveRun/Confirm", "PauseMenu/Leave", "Pause");
    }

    void KeepScore()
    {
        var stat = Manager.Unit_Main.sc_Stat;
        // Clamped at 0, so that the revival test below can compare with 0 exactly. Healing is not
        // set against losses: from 1 to 0.6, up to 0.9 and down to 0.5 adds 0.8.
        float health = MathF.Max(stat.GetCurrentHp(), 0) / stat.GetHp();
        damageTaken += MathF.Max(lastHealth - health, 0);
        revived |= lastHealth == 0 && health > 0;
        lastHealth = health;

        long left = 0;
        foreach (var enemy in Manager.List_Unit_CurrentRoom) left += enemy.sc_Stat.GetCurrentHp() + enemy.sc_Stat.GetCurrentShield();
        // Any change in the sum restarts the lull that GiveUp measures, a rise as well as a blow.
        if (left != enemyHealth) (enemyHealth, lastBlow) = (left, Now);

        // Counts only while there are enemies and starts again with each completed room, so
        // GivesUpAfter limits one room's fight, not the whole run.
        if (Manager.GetEnemyCount() > 0) fightTime += Time.Delta;
        // The stage can stay complete for many steps; wasComplete lets only the first of them
        // close the room.
        if (Manager.isStageComplete() && !wasComplete)
        {
            roomSeconds.Add(fightTime);
            roomDamage.Add(damageTaken - damageBefore);
            damageBefore = damageTaken;
            (fightTime, lastProgress, card) = (0, Now, null);
        }
        wasComplete = Manager.isStageComplete();
        if (Now - lastProgress > StallSeconds) throw new Stall(Whereabouts());
    }

    string Whereabouts() =>
        $"{game.World.Scenes.Current}, room {roomSeconds.Count} ({Manager.CurrentMap_Ctl.Object}), screen {Manager.Type}, time scale {Time.Scale}, " +
        $"hero at {Manager.Unit_Main.Object.Position}, {Manager.GetEnemyCount()} enemies, buttons: {string.Join(", ", game.Buttons().Select(b => b.Object))}";
}
