using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>The window over a side-mode run. A won run pays its gems as the window opens.</summary>
public abstract class SideModeResult : Behaviour
{
    const float CloseDelay = 0.5f;

    public required Label Text_Complete { get; init; }
    public required Label Text_GemCount { get; init; }
    public required SceneObject Go_Close { get; init; }

    protected static Manager Manager => Manager.Instance;

    /// <summary>Opens the window, pays, and raises the player value that counts the mode's wins.</summary>
    protected void Open(string title, int gems, IDINFO wins)
    {
        Object.SetActive(true);
        Sound.Instance.PlayUi(SOUNDLIST.BestStage, lockTime: 0);
        Text_Complete.Text = title;
        Text_GemCount.Text = Info.GetTextComma(gems);
        Manager.AddGemCount(gems);
        Manager.AddInfo(wins, 1);
        Manager.Save();
        HoldClose();
    }

    /// <summary>Opens the window over a lost run, which pays nothing.</summary>
    protected void OpenUnpaid()
    {
        Object.SetActive(true);
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win, lockTime: 0);
        HoldClose();
    }

    void HoldClose()
    {
        Go_Close.SetActive(false);
        Manager.ActiveObjDelay(true, Go_Close, CloseDelay);
    }

    protected void Leave()
    {
        Manager.Btn_GoMenu(Manager.LOBBYACTION.Lobby);
        Object.SetActive(false);
    }
}
