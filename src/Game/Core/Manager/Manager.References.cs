namespace Ravodozevod.Game;

// What the main scene hands to the manager before it comes up.
public sealed partial class Manager
{
    // The roots that a change of screen switches.
    public SceneObject go_Map_Lobby { get; set; } = null!;
    public SceneObject go_Map_Bag { get; set; } = null!;
    public SceneObject go_Map_InGame { get; set; } = null!;
    public SceneObject Go_Ui_Root_ItemInfo { get; set; } = null!;
    public SceneObject go_Ui_Store { get; set; } = null!;
    public SceneObject go_Ui_Bag { get; set; } = null!;
    public SceneObject go_Ui_World { get; set; } = null!;
    public SceneObject go_Ui_Ability { get; set; } = null!;
    public SceneObject go_Ui_Lobby { get; set; } = null!;
    public SceneObject go_Ui_InGame { get; set; } = null!;
    public SceneObject go_Ui_InGamePause { get; set; } = null!;
    public SceneObject go_Ui_BattlePass { get; set; } = null!;
    public SceneObject go_Ui_SubQuest { get; set; } = null!;
    public SceneObject go_Ui_SkillSelect { get; set; } = null!;
    public SceneObject go_Ui_Resurection { get; set; } = null!;
    public SceneObject go_Ui_StageEnd { get; set; } = null!;
    public SceneObject go_Ui_Dungeon { get; set; } = null!;

    // Covers and notices.
    public Ui_Fade sc_Ui_Fade { get; set; } = null!;
    public SceneObject Go_LockScreen { get; set; } = null!;
    public SceneObject Go_LockDelayServer { get; set; } = null!;
    public SceneObject Go_GameLock { get; set; } = null!;
    public SceneObject Go_ScreenBlackOutline { get; set; } = null!;
    public SceneObject Go_DonthaveAds { get; set; } = null!;
    public SceneObject Go_SaveUnreadable { get; set; } = null!;
    public SceneObject Go_SaveFailed { get; set; } = null!;

    // The lobby.
    public MenuLobby sc_MenuLobby { get; set; } = null!;
    public MenuWorld sc_MenuWorld { get; set; } = null!;
    public MenuWorld_MapMesh sc_MenuWorld_MapMesh { get; set; } = null!;
    public TweenPos_Menu sc_TweenPosMenu_LobbyBtn { get; set; } = null!;
    public Label Text_Rank { get; set; } = null!;
    public SceneObject Root_Rank { get; set; } = null!;
    public SceneObject Root_RankOut { get; set; } = null!;
    public SceneObject Go_SetUserName { get; set; } = null!;
    public WinReview sc_WinReview { get; set; } = null!;
    public WinNotice sc_WinNotice { get; set; } = null!;
    public WinWarning sc_WinWarning { get; set; } = null!;
    public WinPushAlarm_Reward sc_PushAlarm_Reward { get; set; } = null!;

    // Menus.
    public MenuBag sc_MenuBag { get; set; } = null!;
    public Costume sc_Costume_Lobby { get; set; } = null!;
    public MenuChrList sc_MenuChrList { get; set; } = null!;
    public MenuStore sc_MenuStore { get; set; } = null!;
    public MenuMiniStore_Key sc_MenuMiniStore_Key { get; set; } = null!;
    public MenuMiniStore_Coin sc_MenuMiniStore_Coin { get; set; } = null!;
    public MenuMiniStore_Gem sc_MenuMiniStore_Gem { get; set; } = null!;
    public MenuMiniStore_ManaGem sc_MenuMiniStore_ManaGem { get; set; } = null!;
    public MenuBattlePass sc_MenuBattlePass { get; set; } = null!;
    public MenuSubQuest sc_MenuSubQuest { get; set; } = null!;
    public MenuDungeon sc_MenuDungeon { get; set; } = null!;
    public WinBlacksmithKing sc_WinBlacksmithKing { get; set; } = null!;

    // During and after a run.
    public SceneObject go_Ui_Damage { get; set; } = null!;
    public UiCtl_InGame sc_UiCtl_InGame { get; set; } = null!;
    public MenuInGame sc_MenuInGame { get; set; } = null!;
    public Screen_SpSkill sc_Screen_SpSkill { get; set; } = null!;
    public Ui_SelectSkill sc_Ui_SelectSkill { get; set; } = null!;
    public MenuIngame_BossAward sc_MenuIngame_BossAward { get; set; } = null!;
    public MenuIngamePause sc_MenuIngamePause { get; set; } = null!;
    public MenuResurrection sc_MenuResurrection { get; set; } = null!;
    public Manager_Tuto sc_Manager_Tuto { get; set; } = null!;
    public MenuTuto sc_MenuTuto { get; set; } = null!;
    public MenuEndStage sc_MenuEndStage { get; set; } = null!;
    public MenuEndDungeon sc_MenuEndDungeon { get; set; } = null!;
    public MenuEndBlacksmithKing sc_MenuEndBlacksmithKing { get; set; } = null!;

    // Reward views, by the number of items that they reveal.
    public SceneObject Root_RandomItemView { get; set; } = null!;
    public ui_Shake Shake_RandomView { get; set; } = null!;
    public WinRandomItemView sc_RandomItemView_One { get; set; } = null!;
    public WinRandomItemView sc_RandomItemView_Two { get; set; } = null!;
    public WinRandomItemView sc_RandomItemView_Three { get; set; } = null!;
    public WinRandomItemView sc_RandomItemView_Four { get; set; } = null!;
    public WinRandomItemView sc_RandomItemView_Five { get; set; } = null!;
    public WinRandomItemView sc_RandomItemView_Six { get; set; } = null!;
    public WinRandomItemView sc_RandomItemView_Eight { get; set; } = null!;
    public WinRandomItemView sc_RandomItemView_Ten { get; set; } = null!;
    public WinRandomItemView sc_RandomItemView_Ten_MysteryMetal { get; set; } = null!;
    public WinRandomItemView sc_RandomItemView_Twelve { get; set; } = null!;
    public WinRandomItemView sc_RandomItemView_20 { get; set; } = null!;
    public WinRandomItemView sc_RandomItemView_30 { get; set; } = null!;
    public WinDouble sc_WinDouble { get; set; } = null!;

    /// <summary>The colour of each item tier.</summary>
    public Color[] ColorGrade { get; set; } = [];
}
