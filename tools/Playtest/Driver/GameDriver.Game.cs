namespace Ravodozevod.Playtest;

public sealed partial class GameDriver
{
    static readonly (IDINFO Id, int Value)[] TutorialDone =
    [
        (IDINFO.Tuto_Start, 1), (IDINFO.Tuto_GamePlay0, 1), (IDINFO.Tuto_OpenItem, 2), (IDINFO.Tuto_ItemLvUp, 5),
        (IDINFO.Tuto_BattleStart, 1),
    ];

    public Manager Manager => World.Find<Manager>() ?? throw new PlaytestFailure("The game manager is not up.");

    /// <summary>Passes the title as a guest who has never played, and so is taken into the first battle.</summary>
    public void StartAsNewGuest()
    {
        ChooseGuest();
        WaitForManager();
    }

    /// <summary>
    /// Reaches the World screen as a guest who has done the tutorial and holds the first-run values but for those given.
    /// Currencies are given as plain amounts.
    /// </summary>
    public void StartAsGuest(params (IDINFO Id, int Value)[] values) => StartAsGuest(_ => SetValues(values));

    /// <param name="prepare">Changes the player values just before the manager starts.</param>
    public void StartAsGuest(Action<Manager> prepare)
    {
        ChooseGuest();
        WaitForManager(prepare);
    }

    /// <summary>Waits until the title is passed and the manager has started.</summary>
    /// <param name="prepare">If given, the tutorial counts as done and this changes the player values just before the start.</param>
    public void WaitForManager(Action<Manager>? prepare = null)
    {
        WaitUntilManagerIsBuilt();
        if (prepare != null)
        {
            SkipTutorial();
            prepare(Manager);
        }
        Step();
    }

    /// <summary>The player values are loaded by then, and the manager has not touched them yet.</summary>
    public void WaitUntilManagerIsBuilt() => WaitUntil(() => World.Find<Manager>() is not null);

    /// <summary>As <see cref="Restart"/>, and on until the manager has started again.</summary>
    public void RestartGame(TimeSpan after = default, bool cleanly = true)
    {
        Restart(after, cleanly);
        WaitForManager();
    }

    public void WaitForScreen(Manager.TYPE type, float seconds = 30)
    {
        if (!TryWaitUntil(() => World.Find<Manager>()?.Type == type, seconds))
            throw new PlaytestFailure($"Waited {seconds} s in vain for the screen {type}; it is {World.Find<Manager>()?.Type}.");
    }

    public void WaitForWipe() => WaitUntil(() => !Manager.sc_Ui_Fade.Object.Active);

    /// <summary>Moves the wall clock and has the running game fetch it, as it does on leaving a run.</summary>
    public void SkipTime(TimeSpan span)
    {
        WaitUntil(() => Web.Instance.bUpdateTime);
        MoveClock(span);
        Manager.LoadTime(0, false);
        WaitUntil(() => Web.Instance.bUpdateTime);
    }

    void ChooseGuest() => World.Preferences.SetInt(Manager.KEY_LOGIN, (int)Manager.LOGINTYPE.Guest);

    void SkipTutorial()
    {
        WaitUntilManagerIsBuilt();
        Manager.CreateInfoFile();
        SetValues(TutorialDone);
    }

    void SetValues((IDINFO Id, int Value)[] values)
    {
        foreach (var (id, value) in values)
            Manager.SetInfo(id, value);
    }
}
