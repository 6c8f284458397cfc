/*
 * Drives the game with weighted random moves and throws when a check fails. Play picks a move,
 * waits a little, then checks that no currency is negative and that something still changes on the
 * screen. Waiting and fighting go through Step, which advances both the game and the clock that
 * the stall checks read. Moves leave a note in a short list, so that whoever catches the failure
 * can tell what led up to it.
 */
namespace Ravodozevod.Playtest;

/// <summary>Does at random whatever a player can do, and fails on an error, a dead end, a debt or a lost save.</summary>
/// <param name="screens">Gathers the names of the screens and windows that it comes upon.</param>
public sealed class Monkey(GameDriver game, HashSet<string> screens)
{
    const int MovesRemembered = 14;
    const float SecondsToStall = 40;

    static readonly Vector2 HalfCanvas = new(540, 960);

    /// <summary>These end a run. Were they pressed like any other, the monkey would hardly ever see a second room.</summary>
    static readonly string[] Quitters = ["Pause", "Leave"];

    /// <summary>
    /// Seeded from the launch, so a run with the same seed draws the same numbers.
    /// </summary>
    readonly RandomSource dice = new(game.Launch.Seed);
    readonly Queue<string> lastMoves = [];
    Fighter fighter = new(game);
    /// <summary>
    /// All three are in seconds of the clock that Step advances. The last two hold when the view
    /// last changed and when time was last seen to flow, or did not need to.
    /// </summary>
    double played, lastChange, lastTimeFlow;
    string view = "";

    public string LastMoves => string.Join(", ", lastMoves);

    Manager Manager => game.Manager;

    public void Play(TimeSpan span)
    {
        (int Weight, Action Move)[] moves =
        [
            (600, PressAButton), (60, ClickAnywhere), (40, Scroll), (25, PressEscape), (40, PushTheStick), (150, Fight),
            (40, () => Wait(dice.Float(1, 4))), (8, Minimise), (3, Restart),
        ];
        // The weights add up to 966 and are only relative, so a move can be added without touching
        // the others.
        int total = moves.Sum(move => move.Weight);
        while (played < span.TotalSeconds)
        {
            int roll = dice.Int(0, total);
            // Takes weights off the roll until it drops below zero: 630 less 600 leaves 30, less
            // 60 gives -30, so ClickAnywhere is chosen. The roll must stay below the total, or
            // First finds nothing.
            moves.First(move => (roll -= move.Weight) < 0).Move();
            // About one time in five there is no step at all here, so two moves may come right
            // after each other.
            Wait(dice.Chance(0.2f) ? 0 : dice.Float(0.05f, 0.6f));
            CheckPurse();
            CheckForAWayOn();
            // A request to quit does not end the run; the game is started again and play goes on.
            if (game.World.QuitRequested) Restart();
        }
    }

    void PressAButton()
    {
        if (dice.Chance(0.3f)) TypeSomething();
        if (game.Buttons() is not [_, ..] buttons) return;
        var button = dice.Pick(buttons);
        // Pressed only about 15 times in a hundred that they are picked; otherwise the move ends
        // without a click.
        if (Quitters.Contains(button.Object.Name) && dice.Chance(0.85f)) return;
        // Drops the first part of the path. Without a slash, IndexOf gives -1 and the whole path
        // is kept.
        Note(button.Object.Path[(button.Object.Path.IndexOf('/') + 1)..]);
        // Found once, before the first click, because that click may take the button away and the
        // second should still land on the same spot.
        var point = game.World.Ui.Reach(button)!.Value;
        for (int clicks = dice.Chance(0.1f) ? 2 : 1; clicks > 0; clicks--) game.Click(point);
    }

    void ClickAnywhere()
    {
        Note("click");
        game.Click(AnyPoint());
    }

    void Scroll()
    {
        Note("scroll");
        if (dice.Chance(0.5f)) game.Drag(AnyPoint(), AnyPoint());
        else game.Wheel(AnyPoint(), dice.Int(-12, 8));
    }

    void PressEscape()
    {
        Note("Esc");
        game.PressKey(Key.Escape);
    }

    void TypeSomething()
    {
        foreach (var entry in game.Entries())
        {
            // Besides plain words these try an empty text, path characters, markup, letters beyond
            // ASCII and 80 characters in a row.
            string text = dice.Pick(["monkey", GameDriver.Password, "", "a/b.c", "<size=900>x", "Ünï çødé 名", new string('w', 80)]);
            Note($"type {text}");
            game.Type(entry.Object.Name, text);
        }
    }

    /// <summary>
    /// Half the time the stick is held at zero. It stays as set until another move changes or
    /// releases it.
    /// </summary>
    void PushTheStick() => game.HoldStick(dice.Chance(0.5f) ? Vector2.Zero : new(dice.Float(-1, 1), dice.Float(-1, 1)));

    void Fight()
    {
        if (Manager.isGamePlay()) Note("fight");
        // Steers before each step, and stops early when the stage is over or time stands still, as
        // under an open window.
        for (double end = played + dice.Float(2, 15); played < end && Manager.isGamePlay() && Time.Scale > 0; Step()) fighter.Steer();
        // Runs even if there was no fight, so it also lets go of what PushTheStick held.
        game.ReleaseStick();
    }

    void Minimise()
    {
        var span = AnySpan();
        Note($"minimise {span}");
        game.Minimise(span);
    }

    void Restart()
    {
        bool cleanly = dice.Chance(0.7f);
        Note(cleanly ? "restart" : "power cut");
        // Taken before the restart to compare with what is loaded after it.
        int[] left = GameCenter.Instance.IdInfo;
        game.Restart(AnySpan(), cleanly);
        game.WaitUntilManagerIsBuilt();
        // Read as soon as the manager is built, before WaitForManager lets the game run on and
        // perhaps change the values.
        int[] found = GameCenter.Instance.IdInfo;
        if (Directory.EnumerateFiles(game.Folder.Root, "*unreadable*", SearchOption.AllDirectories).Any())
            throw new PlaytestFailure("A file could not be read back.");
        // Only a clean restart must keep all values. After a power cut the latest may be missing,
        // but the files must still be readable.
        if (cleanly && Enumerable.Range(0, left.Length).Where(id => left[id] != found[id]).ToList() is [_, ..] lost)
        {
            IEnumerable<string> changes = lost.Take(8).Select(id => $"{(IDINFO)id} from {left[id]} to {found[id]}");
            throw new PlaytestFailure($"A restart changed {string.Join(", ", changes)}.");
        }
        game.WaitForManager();
        fighter = new Fighter(game);
    }

    void CheckPurse()
    {
        foreach (var currency in MonkeySave.Currencies)
            if (Manager.GetAmount(currency) < 0) throw new PlaytestFailure($"{currency} stands at {Manager.GetAmount(currency)}.");
    }

    // Random pressing changes what can be pressed every few seconds, unless there is no way on.
    void CheckForAWayOn()
    {
        // The view is the manager's type, the canvas of the first button and the names of all
        // buttons; any difference counts as a change. With no buttons the canvas name is empty.
        var buttons = game.Buttons();
        string screen = $"{Manager.Type}/{buttons.FirstOrDefault()?.Object.GetInParents<Canvas>()?.Object.Name}";
        string now = $"{screen}: {string.Join(", ", buttons.Select(button => button.Object.Name))}";
        screens.Add(screen);
        bool flows = Time.Scale > 0;
        // A running stage counts as progress even if the same buttons stay on the screen.
        if (now != view || (flows && Manager.isGamePlay())) (view, lastChange) = (now, played);
        // Stopped time is held against the game only in these four types; elsewhere the mark moves
        // along with the clock.
        if (flows || Manager.Type is not (Manager.TYPE.World or Manager.TYPE.Bag or Manager.TYPE.Store or Manager.TYPE.ExitStage))
            lastTimeFlow = played;

        // More buttons take longer to try at random, so the limit grows by whole fours: up to 7
        // buttons 40 seconds, 12 buttons 120. Stopped time gets a flat 10.
        if (played - lastChange > SecondsToStall * Math.Max(1, buttons.Count / 4)) throw new Stall($"nothing leads on from {view}");
        if (played - lastTimeFlow > SecondsToStall / 4) throw new Stall($"time stands still on {view}");
    }

    void Wait(float seconds)
    {
        for (double end = played + seconds; played < end;) Step();
    }

    void Step()
    {
        game.Step();
        // Counts real time, so the clock goes on while the game's own time is stopped; otherwise
        // neither the waits nor the stall checks would ever end there.
        played += Time.RealDelta;
    }

    void Note(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > MovesRemembered) lastMoves.Dequeue();
    }

    /// <summary>
    /// The canvas has its centre at zero, so the points run from -540 to 540 across and from -960
    /// to 960 up.
    /// </summary>
    Vector2 AnyPoint() => HalfCanvas * new Vector2(dice.Float(-1, 1), dice.Float(-1, 1));

    /// <summary>
    /// In minutes, from none at all over 25 hours to 15 days, so that absences longer than a day
    /// are met too.
    /// </summary>
    TimeSpan AnySpan() => TimeSpan.FromMinutes(dice.Pick([0, 1, 15, 70, 600, 1500, 15 * 1440]));
}
