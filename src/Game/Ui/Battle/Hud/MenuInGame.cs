/*
 * Init sets the panel up for a map type, choosing between the dungeon countdown and the stage
 * display. Each room then calls Update_StageNum, whose banner appears only after a delay that Step
 * drives, together with the boss bar's delay and the countdown. Map, stage and play mode are read
 * live from the Manager, so the labels show its state at the moment they are written.
 */
namespace Ravodozevod.Game;

/// <summary>The panel that stays up during a run: the room's banner and number, the coins and the auto-play switch.</summary>
public sealed partial class MenuInGame : Behaviour
{
    const float BannerDelay = 1, MoneyIconDistance = 80, MoneyBgPadding = 210;

    readonly ZT_TimeCheck bannerDelay = new();

    public required SceneObject Root_Stage { get; init; }
    public required SceneObject Root_Stage_MoneyAndStage { get; init; }
    public required SceneObject Go_Stage { get; init; }
    public required Label Text_Stage { get; init; }
    public required Label Text_StageNum { get; init; }
    public required Label Text_ChapterNum { get; init; }
    public required Label Text_Money { get; init; }
    public required UiRect RT_MoneyBg { get; init; }
    public required SceneObject Tm_MoneyIcon { get; init; }
    public required ZT_TweenScale Tween_MoneyIcon { get; init; }
    public required SceneObject Go_Auto_On { get; init; }
    public required SceneObject Go_Auto_Off { get; init; }

    /// <summary>Says that auto play is not allowed yet.</summary>
    public required SceneObject Go_Explain { get; init; }

    static Manager Manager => Manager.Instance;
    /// <summary>
    /// Counts from 0, so the labels add 1: stage 0 of 10 reads "1/10".
    /// </summary>
    static int Stage => Manager.CurrentSelectStageNum.x;
    static int Stages => Manager.sc_Manager_Map.GetStageMaxNum();
    static bool InDavo => Manager.MapType == Manager_Map.MAPTYPE.BlacksmithKing;

    public void Init(Manager_Map.MAPTYPE mapType)
    {
        bool dungeon = mapType == Manager_Map.MAPTYPE.ShadowDungeon;
        if (dungeon) Init_DungeonTimer();
        else Off_DungeonTimer();
        Root_Dungeon.SetActive(dungeon);
        Root_Stage.SetActive(!dungeon);
        Root_Stage_MoneyAndStage.SetActive(mapType != Manager_Map.MAPTYPE.BlacksmithKing);
        Update_AutoIcon();
        // Also stops a boss bar still pending from before, which would otherwise appear in the new
        // run.
        CloseBossBar();
        Go_Stage.SetActive(mapType != Manager_Map.MAPTYPE.Door);
        Go_Explain.SetActive(false);
    }

    /// <summary>Takes the last room's banner away; this room's follows shortly.</summary>
    public void Update_StageNum()
    {
        HideStageNum();
        bannerDelay.SetTime(BannerDelay, ShowBanner);
    }

    /// <summary>
    /// Stops the pending delay too, or a banner that was already requested would still come up. It
    /// clears all three labels because ShowBanner turns on different ones by map type.
    /// </summary>
    public void HideStageNum()
    {
        bannerDelay.Stop();
        Text_DungeonNum.Object.SetActive(false);
        Text_StageNum.Object.SetActive(false);
        Text_ChapterNum.Object.SetActive(false);
    }

    public void Update_Ui_Wave()
    {
        Go_Boss.SetActive(false);
        Text_Stage.Write($"{Stage + 1}/{Stages}");
    }

    public void Update_Ui_Money()
    {
        Text_Money.SetNumber(Manager.GetInGame_DropItemCount(IDINFO.Money));
        float width = Text_Money.PreferredWidth;
        // Both follow the text's width, so this runs after the number is set: a width of 100 puts
        // the icon at x -180 and makes the background 310 wide.
        Tm_MoneyIcon.LocalPosition = new Vector3(-(width + MoneyIconDistance), 0, 0);
        RT_MoneyBg.Width = width + MoneyBgPadding;
        Tween_MoneyIcon.OnPlay();
    }

    /// <summary>Flips the play mode, except on a map that the hero has never cleared.</summary>
    public void Btn_Auto()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_Middle, lockTime: 0);
        // The blacksmith king's map skips this check. A refusal returns before the mode or the
        // stored preference changes.
        if (!InDavo && Manager.GetMapMaxLv(Manager.GetInfo(IDINFO.CurrentMap)) == 0)
        {
            Go_Explain.Reactivate();
            return;
        }
        // Any mode other than Auto turns to Auto; only Auto turns to Play.
        bool auto = Manager.PlayMode != Manager.PLAYMODE.Auto;
        Manager.PlayMode = auto ? Manager.PLAYMODE.Auto : Manager.PLAYMODE.Play;
        Preferences.Current.SetInt(Manager.KEY_AUTOMODE, auto ? 1 : 0);
        KIV_Analytics.Instance.AddPlayerLog(KIV_Analytics.PLAYERACTION.Btn_Auto, auto ? "Auto : On" : "Auto : Off");
        Update_AutoIcon();
    }

    /// <summary>
    /// Each icon is tested against its own mode, so both stay off in a mode that is neither.
    /// </summary>
    public void Update_AutoIcon()
    {
        Go_Auto_On.SetActive(Manager.PlayMode == Manager.PLAYMODE.Auto);
        Go_Auto_Off.SetActive(Manager.PlayMode == Manager.PLAYMODE.Play);
    }

    protected override void Step()
    {
        bannerDelay.run();
        bossBarDelay.run();
        if (bDungeonTimer) RunDungeonTimer();
    }

    static void Announce(Label label, string text)
    {
        label.Text = text;
        label.Object.SetActive(true);
    }

    /// <summary>
    /// Runs when the delay ends, so it shows the map and stage of that moment, not of the request.
    /// In the dungeon a stored maximum of 4 announces floor 5.
    /// </summary>
    void ShowBanner()
    {
        if (Manager.MapType == Manager_Map.MAPTYPE.ShadowDungeon)
        {
            Announce(Text_DungeonNum, GameText.Filled(GameText.DungeonFloor, Manager.GetInfo(IDINFO.Dungeon_ShadowMax) + 1));
        }
        else if (InDavo)
        {
            Announce(Text_ChapterNum, GameText.Filled(GameText.DavoTrial, Manager.sc_WinBlacksmithKing.SelectLv + 1));
        }
        else
        {
            Announce(Text_StageNum, $"STAGE {Stage + 1}");
            Announce(Text_ChapterNum, GameText.ChapterName(Manager.GetInfo(IDINFO.CurrentMap), Manager.GetCurrentMapLv()));
        }
    }
}
