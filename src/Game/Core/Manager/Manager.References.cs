/*
 * Holds the manager's links to the scene: map and screen roots, covers, menus, run windows and
 * reward views. The setters store what they are given, and the manager's other code reads the
 * properties when it needs them, so an assignment has to come before the first use. Each reference
 * getter returns its backing field through Wiring.Wired. ColorGrade departs from this pattern: it
 * starts as an empty array and is read directly. Nothing here creates, shows or hides an object.
 */
namespace Ravodozevod.Game;

// What the main scene hands to the manager before it comes up.
public sealed partial class Manager
{
    // The roots that a change of screen switches.
    public SceneObject go_Map_Lobby { get => Wiring.Wired(field); set; }
    public SceneObject go_Map_Bag { get => Wiring.Wired(field); set; }
    public SceneObject go_Map_InGame { get => Wiring.Wired(field); set; }
    public SceneObject Go_Ui_Root_ItemInfo { get => Wiring.Wired(field); set; }
    public SceneObject go_Ui_Store { get => Wiring.Wired(field); set; }
    public SceneObject go_Ui_Bag { get => Wiring.Wired(field); set; }
    public SceneObject go_Ui_World { get => Wiring.Wired(field); set; }
    public SceneObject go_Ui_Ability { get => Wiring.Wired(field); set; }
    public SceneObject go_Ui_Lobby { get => Wiring.Wired(field); set; }
    public SceneObject go_Ui_InGame { get => Wiring.Wired(field); set; }
    public SceneObject go_Ui_InGamePause { get => Wiring.Wired(field); set; }
    public SceneObject go_Ui_BattlePass { get => Wiring.Wired(field); set; }
    public SceneObject go_Ui_SubQuest { get => Wiring.Wired(field); set; }
    public SceneObject go_Ui_SkillSelect { get => Wiring.Wired(field); set; }
    public SceneObject go_Ui_Resurection { get => Wiring.Wired(field); set; }
    public SceneObject go_Ui_StageEnd { get => Wiring.Wired(field); set; }
    public SceneObject go_Ui_Dungeon { get => Wiring.Wired(field); set; }

    // Covers and notices.
    public Ui_Fade sc_Ui_Fade { get => Wiring.Wired(field); set; }
    public SceneObject Go_LockScreen { get => Wiring.Wired(field); set; }
    public SceneObject Go_LockDelayServer { get => Wiring.Wired(field); set; }
    public SceneObject Go_GameLock { get => Wiring.Wired(field); set; }
    public SceneObject Go_ScreenBlackOutline { get => Wiring.Wired(field); set; }
    public SceneObject Go_DonthaveAds { get => Wiring.Wired(field); set; }
    public SceneObject Go_SaveUnreadable { get => Wiring.Wired(field); set; }
    public SceneObject Go_SaveFailed { get => Wiring.Wired(field); set; }
    public SceneObject Go_IdHeldElsewhere { get => Wiring.Wired(field); set; }

    // The lobby.
    public MenuLobby sc_MenuLobby { get => Wiring.Wired(field); set; }
    public MenuWorld sc_MenuWorld { get => Wiring.Wired(field); set; }
    /// <summary>
    /// OpenWorld passes it the current map number through Update_Map, right after sc_MenuWorld is
    /// shown.
    /// </summary>
    public MenuWorld_MapMesh sc_MenuWorld_MapMesh { get => Wiring.Wired(field); set; }
    public TweenPos_Menu sc_TweenPosMenu_LobbyBtn { get => Wiring.Wired(field); set; }
    /// <summary>
    /// ACTION_Update_Rank writes it for a rank from 0 to LastShownRank; for other ranks the
    /// previous text stays.
    /// </summary>
    public Label Text_Rank { get => Wiring.Wired(field); set; }
    /// <summary>
    /// Init_Rank switches it off until an answer arrives. It may be switched off and on within one
    /// call to replay the entrance.
    /// </summary>
    public SceneObject Root_Rank { get => Wiring.Wired(field); set; }
    /// <summary>
    /// Shown for a rank above LastShownRank. Its condition and that of Root_Rank exclude each
    /// other, so an answer never leaves both on.
    /// </summary>
    public SceneObject Root_RankOut { get => Wiring.Wired(field); set; }
    public SceneObject Go_SetUserName { get => Wiring.Wired(field); set; }
    /// <summary>
    /// Takes precedence over sc_PushAlarm_Reward when the world screen opens.
    /// </summary>
    public WinReview sc_WinReview { get => Wiring.Wired(field); set; }
    public WinNotice sc_WinNotice { get => Wiring.Wired(field); set; }
    public WinWarning sc_WinWarning { get => Wiring.Wired(field); set; }
    public WinPushAlarm_Reward sc_PushAlarm_Reward { get => Wiring.Wired(field); set; }

    // Menus.
    public MenuBag sc_MenuBag { get => Wiring.Wired(field); set; }
    public Costume sc_Costume_Lobby { get => Wiring.Wired(field); set; }
    /// <summary>
    /// ShowChrList hands it the current character's number after the switch of screen.
    /// </summary>
    public MenuChrList sc_MenuChrList { get => Wiring.Wired(field); set; }
    /// <summary>
    /// OpenStore shows it after the gem and key updates, and ShowStore sets its position after the
    /// switch of screen. A pause or return with the store current sets it to position Zero.
    /// </summary>
    public MenuStore sc_MenuStore { get => Wiring.Wired(field); set; }
    /// <summary>
    /// Its Show is called without an argument, whereas the other three mini stores are passed the
    /// caller's optional action.
    /// </summary>
    public MenuMiniStore_Key sc_MenuMiniStore_Key { get => Wiring.Wired(field); set; }
    public MenuMiniStore_Coin sc_MenuMiniStore_Coin { get => Wiring.Wired(field); set; }
    public MenuMiniStore_Gem sc_MenuMiniStore_Gem { get => Wiring.Wired(field); set; }
    public MenuMiniStore_ManaGem sc_MenuMiniStore_ManaGem { get => Wiring.Wired(field); set; }
    /// <summary>
    /// Closed, not rebuilt, when the app pauses or returns with this screen current, unless changes
    /// of screen are locked.
    /// </summary>
    public MenuBattlePass sc_MenuBattlePass { get => Wiring.Wired(field); set; }
    public MenuSubQuest sc_MenuSubQuest { get => Wiring.Wired(field); set; }
    public MenuDungeon sc_MenuDungeon { get => Wiring.Wired(field); set; }
    public WinBlacksmithKing sc_WinBlacksmithKing { get => Wiring.Wired(field); set; }

    // During and after a run.
    public SceneObject go_Ui_Damage { get => Wiring.Wired(field); set; }
    /// <summary>
    /// The kill streak reaches the HUD through UiCtl_InGame.Instance, not through this property.
    /// </summary>
    public UiCtl_InGame sc_UiCtl_InGame { get => Wiring.Wired(field); set; }
    public MenuInGame sc_MenuInGame { get => Wiring.Wired(field); set; }
    public Screen_SpSkill sc_Screen_SpSkill { get => Wiring.Wired(field); set; }
    /// <summary>
    /// Shared by two offers: the gods' free skill passes MODETYPE.GodAbility, a cleared room
    /// MODETYPE.GetNewSkill. Both switch to TYPE.SelectSkill before they call Show.
    /// </summary>
    public Ui_SelectSkill sc_Ui_SelectSkill { get => Wiring.Wired(field); set; }
    /// <summary>
    /// OfferBossReward chooses the TYPE that it is shown with from the map, level and stage.
    /// </summary>
    public MenuIngame_BossAward sc_MenuIngame_BossAward { get => Wiring.Wired(field); set; }
    public MenuIngamePause sc_MenuIngamePause { get => Wiring.Wired(field); set; }
    public MenuResurrection sc_MenuResurrection { get => Wiring.Wired(field); set; }
    /// <summary>
    /// The store and the bag hide its battle-start hint before they switch screens; the world
    /// updates the hint instead.
    /// </summary>
    public Manager_Tuto sc_Manager_Tuto { get => Wiring.Wired(field); set; }
    public MenuTuto sc_MenuTuto { get => Wiring.Wired(field); set; }
    public MenuEndStage sc_MenuEndStage { get => Wiring.Wired(field); set; }
    /// <summary>
    /// Chosen by map type before the stage number is looked at, so a completed ShadowDungeon room
    /// does not reach the usual skill offer.
    /// </summary>
    public MenuEndDungeon sc_MenuEndDungeon { get => Wiring.Wired(field); set; }
    public MenuEndBlacksmithKing sc_MenuEndBlacksmithKing { get => Wiring.Wired(field); set; }

    // Reward views, by the number of items that they reveal.
    public SceneObject Root_RandomItemView { get => Wiring.Wired(field); set; }
    /// <summary>
    /// The delayed shake reads this property when its wait is over, not when OnShake_RandomView is
    /// called, so the reference must still hold then.
    /// </summary>
    public ui_Shake Shake_RandomView { get => Wiring.Wired(field); set; }
    public WinRandomItemView sc_RandomItemView_One { get => Wiring.Wired(field); set; }
    public WinRandomItemView sc_RandomItemView_Two { get => Wiring.Wired(field); set; }
    public WinRandomItemView sc_RandomItemView_Three { get => Wiring.Wired(field); set; }
    public WinRandomItemView sc_RandomItemView_Four { get => Wiring.Wired(field); set; }
    public WinRandomItemView sc_RandomItemView_Five { get => Wiring.Wired(field); set; }
    public WinRandomItemView sc_RandomItemView_Six { get => Wiring.Wired(field); set; }
    public WinRandomItemView sc_RandomItemView_Eight { get => Wiring.Wired(field); set; }
    public WinRandomItemView sc_RandomItemView_Ten { get => Wiring.Wired(field); set; }
    /// <summary>
    /// A second view for ten items, so the count alone does not tell which of the two is meant.
    /// </summary>
    public WinRandomItemView sc_RandomItemView_Ten_MysteryMetal { get => Wiring.Wired(field); set; }
    public WinRandomItemView sc_RandomItemView_Twelve { get => Wiring.Wired(field); set; }
    public WinRandomItemView sc_RandomItemView_20 { get => Wiring.Wired(field); set; }
    public WinRandomItemView sc_RandomItemView_30 { get => Wiring.Wired(field); set; }
    public WinDouble sc_WinDouble { get => Wiring.Wired(field); set; }

    /// <summary>The colour of each item tier.</summary>
    public Color[] ColorGrade { get; set; } = [];
}
