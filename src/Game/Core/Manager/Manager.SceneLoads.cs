/*
 * Carries the game from a battle back to the lobby, and wraps the wipe and the delayed scene load
 * that the start of a run uses too. Leaving a run records the lobby action and, for a return to
 * the lobby, hands the follow-up to the wipe as its callback. That callback picks the screen from
 * the kind of run just played and only then loads the lobby scene, because loading also locks
 * screen switches.
 */
namespace Ravodozevod.Game;

public sealed partial class Manager
{
    public const string MainScene = "1_Loading", LobbyScene = "2_Lobby";
    const float LobbyLockTime = 1, LobbySlideDelay = 1;

    public LOBBYACTION LobbyAction { get; private set; }

    public void SetLobbyAction(LOBBYACTION lobbyAction) => LobbyAction = lobbyAction;

    public LOBBYACTION GetLobbyAction() => LobbyAction;

    /// <summary>Leaves the run.</summary>
    public void Btn_GoMenu(LOBBYACTION lobbyAction)
    {
        Time.TargetFrameRate = MenuFrameRate;
        if (Unit_Main.isSpecialSkill())
            Unit_Main.OffSpecialSkill();
        LobbyAction = lobbyAction;
        // Other actions are only recorded in LobbyAction; no wipe or lobby load starts here for
        // them.
        if (lobbyAction == LOBBYACTION.Lobby)
            OnFadeOut(1, 1, DELTATIME.UnTimeScale, ACTION_SceneLoad_Lobby);
        LoadTime(0, false);
        Sound.Instance.BgmStop();
    }

    public void ACTION_SceneLoad_Lobby()
    {
        Init_QuestList();
        HideHud();
        // Has to come before LoadLobby, whose lock would make ChangeType drop this switch.
        ShowScreenAfterRun();
        Update_Ui_Lobby();
        SlideInLobbyButtons(LobbySlideDelay);
        LoadLobby();

        // Also stops a slow-down that is still running, which would freeze the lobby.
        OnTimeSlow_InGame(DIR.Up, 0, LOOPTYPE.One);
    }

    /// <summary>
    /// Loads the lobby without choosing a screen, so Type stays as it was.
    /// </summary>
    public void ACTION_SceneLoad_ReDungeon()
    {
        HideHud();
        LoadLobby();
    }

    /// <summary>
    /// The routine must be handed to StartRoutine, as OnGamePlay_Ready does with a delay of 1,
    /// equal to its wipe's duration.
    /// </summary>
    public IEnumerator<Wait> IE_SceneLoad(string sceneName, float delay) =>
        IE_KIVInvoke_Realtime(() => World.Current.Scenes.Load(sceneName), delay);

    public void OnFadeIn(float duration, float hideTime, DELTATIME timeScale, Action? action = null) =>
        sc_Ui_Fade.OnFade(Ui_Fade.FADETYPE.In, duration, hideTime, timeScale, action);

    public void OnFadeOut(float duration, float hideTime, DELTATIME timeScale, Action? action = null) =>
        sc_Ui_Fade.OnFade(Ui_Fade.FADETYPE.Out, duration, hideTime, timeScale, action);

    public void OnFadeOuttoIn(float duration, DELTATIME timeScale, Action? action = null) =>
        sc_Ui_Fade.OnFade(Ui_Fade.FADETYPE.OuttoIn, duration, 0, timeScale, action);

    public void HideFade() => sc_Ui_Fade.Hide();

    /// <summary>Returns to where the run was started from.</summary>
    void ShowScreenAfterRun()
    {
        // MapType still holds the last run's kind: Stage and Door runs both lead to World,
        // ShadowDungeon to Dungeon.
        if (MapType != Manager_Map.MAPTYPE.BlacksmithKing)
        {
            ChangeType(MapType == Manager_Map.MAPTYPE.ShadowDungeon ? TYPE.Dungeon : TYPE.World);
            return;
        }

        int itemNum = sc_WinBlacksmithKing.SelectItemNum;
        // Bag has no opening action in Screens, so its menu is filled by hand here, on the tab of
        // the selected item's type.
        ChangeType(TYPE.Bag);
        sc_MenuBag.Show((int)Item.GetItemType(itemNum));
        sc_WinBlacksmithKing.Show(itemNum);
    }

    void HideHud()
    {
        sc_UiCtl_InGame.AllHide();
        sc_UiCtl_InGame.AllHideHpEnergy();
    }

    void LoadLobby()
    {
        OnLock_ChagneType(LobbyLockTime);
        World.Current.Scenes.Load(LobbyScene);
        PoolManager.Instance.HideAll();
        // Skill objects are in none of the fixed pools.
        PoolManager.Instance.Hide_EtcUnit(ETCUNITTYPE.AniObj_LockMove01);
    }

    void SlideInLobbyButtons(float delay) => sc_TweenPosMenu_LobbyBtn.OnTween(TweenPos_Menu.TWEENDIR.End, true, delay);
}
