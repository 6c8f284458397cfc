namespace Ravodozevod.Playtest;

/// <summary>
/// A player's days with the game: he comes in the morning, at lunch and in the evening, and plays until his keys are spent.
/// He acts by stick and buttons alone, reads only what some screen shows, and neither buys a product nor watches an ad.
/// </summary>
/// <param name="complain">Told why a sitting could not be played to its end.</param>
/// <param name="player">Who fights; the shipped bot unless said.</param>
public sealed class Campaign(GameDriver game, bool upgrades, Action<string> complain, Player? player = null)
{
    /// <summary>After so many days without a new map he tries it once a sitting, whatever the game's warning says.</summary>
    const int DaysOfPatience = 4;

    const int MostStalls = 5, TrialsPerSitting = 4;
    const float LongestRoom = 180;

    static readonly double[] SittingHours = [7.5, 13, 19.5];

    readonly DateTimeOffset firstMidnight = new(game.Clock.Now.Date, TimeSpan.Zero);
    readonly Errands errands = new(game);
    readonly Outfitter outfitter = new(game);
    readonly Navigator navigator = new(game);
    int sittings;

    public List<Milestone> Milestones { get; } = [];

    /// <summary>The day of the latest sitting, from 1.</summary>
    public int Day { get; private set; }

    public int Runs { get; private set; }
    public int RunsLost { get; private set; }
    public int SideRuns { get; private set; }
    public int Stalls { get; private set; }

    /// <summary>Runs on a map not yet cleared that the World screen did not warn against, and how many of them were lost, by map.</summary>
    public SortedDictionary<int, (int Runs, int Lost)> Unwarned { get; } = [];

    Manager Manager => game.Manager;
    bool HasKeys => Manager.GetInfo(IDINFO.Key) >= Manager.KeysPerRun;

    /// <summary>Plays until the hero has cleared the last map, or that day is over.</summary>
    public void PlayThrough(int hero, int lastDay)
    {
        while (!HasFinished(hero) && sittings < lastDay * SittingHours.Length && Stalls < MostStalls)
        {
            try
            {
                Arrive();
                Sit(hero);
            }
            catch (PlaytestFailure failure)
            {
                Stalls++;
                complain($"Day {Day}: {failure.Message}");
            }
        }
    }

    bool HasFinished(int hero) => Milestones.Exists(milestone => milestone.Hero == hero && milestone.Map == Manager.MapMax - 1);

    void Arrive()
    {
        var (daysPast, sitting) = Math.DivRem(sittings++, SittingHours.Length);
        var away = firstMidnight.AddDays(daysPast).AddHours(SittingHours[sitting]) - game.Clock.Now;
        Day = daysPast + 1;
        game.Restart(away);
        if (sittings > 1)
        {
            game.WaitForManager();
            return;
        }
        game.Press("Login/Guest");
        game.WaitForManager();
        game.PlayTutorial();
        FinishRun();
    }

    void Sit(int hero)
    {
        errands.Settle();
        if (Manager.GetCurrentChrNum() != hero) Pick(hero);
        errands.CollectGifts();
        Prepare();
        ClimbDungeon();
        if (upgrades) TakeTrials();
        if (hero != Outfitter.SecondHero && Manager.GetMaxMap() > MenuChrList.GetUnlockChrChapter(Outfitter.SecondHero))
            TakeSecondHeroOut();

        bool defiant = Day - (Milestones.FindLast(milestone => milestone.Hero == hero)?.Day ?? 1) >= DaysOfPatience;
        for (Prepare(); HasKeys && !HasFinished(hero); Prepare())
        {
            navigator.StartBattle(defiant);
            defiant = false;
            FinishRun();
        }
    }

    /// <summary>She gets a run only when a new map is within her reach.</summary>
    void TakeSecondHeroOut()
    {
        Pick(Outfitter.SecondHero);
        if (HasKeys && navigator.ShowNewestMap())
        {
            Outing.StartBattle(game);
            FinishRun();
        }
        Pick(0);
    }

    void Pick(int hero)
    {
        outfitter.Pick(hero);
        errands.Settle();
    }

    void Prepare()
    {
        errands.ClaimQuests();
        errands.OpenBoxes();
        if (upgrades) outfitter.Improve();
    }

    void FinishRun()
    {
        int hero = Manager.GetCurrentChrNum(), newest = Manager.GetMaxMap();
        string[] gear = FitGear.Describe();
        int floor = MenuDungeon.NextFloor;
        bool onNewest = hero == 0 && Manager.GetCurrentMapNum() == newest;
        string tag = Navigator.Tag(Manager);
        bool unwarned = onNewest && tag != Navigator.Hard;
        string trade = onNewest ? Navigator.TradeBlows(Manager) : "";
        Runs++;
        var result = Play();
        bool cleared = result.Cleared;
        if (!cleared) RunsLost++;
        string outcome = cleared ? "won" : $"lost in room {result.RoomSeconds.Count + 1}";
        if (onNewest) Console.WriteLine($"Day {Day}, run {Runs}: map {newest}, {tag}, {trade}, {outcome}{(result.Revived ? ", revived" : "")}");
        if (unwarned && Unwarned.GetValueOrDefault(newest) is var (runs, lost)) Unwarned[newest] = (runs + 1, lost + (cleared ? 0 : 1));
        if (Manager.GetMaxMap() == newest) return;

        Milestones.Add(new Milestone(hero, newest, Day, gear, floor));
        var stat = Manager.Unit_Main.sc_Stat;
        Console.WriteLine($"Day {Day}, run {Runs}: hero {hero} clears map {newest} with dash power {stat.hPower_Dash}, HP {stat.hHp}, "
            + $"dungeon floor {floor} next");
    }

    /// <summary>Floor after floor, until one is too much.</summary>
    void ClimbDungeon()
    {
        while (game.CanPress("Lobby/Dungeon") && MenuDungeon.NextFloor < MenuDungeon.FloorCount)
        {
            Outing.EnterDungeon(game);
            SideRuns++;
            if (!Fight()) return;
        }
    }

    void TakeTrials()
    {
        for (int trial = 0; trial < TrialsPerSitting && outfitter.ItemForTheDavo() is { } item; trial++)
        {
            Outing.ChallengeDavo(game, item);
            SideRuns++;
            if (!Fight()) return;
        }
    }

    bool Fight() => Play().Cleared;

    RunResult Play()
    {
        var result = new RunPlayer(game, player) { GivesUpAfter = LongestRoom }.Play();
        errands.Settle();
        return result;
    }
}
