namespace Ravodozevod.Game;

public sealed partial class Manager
{
    readonly ZT_TimeCheck TC_Lock_ChangeType = new();

    /// <summary>The screen asked for during the rare-drop stop.</summary>
    TYPE DelayType = TYPE.None;

    /// <summary>The current screen.</summary>
    public TYPE Type { get; private set; }

    /// <summary>
    /// Every root that a switch shows or hides, in the order in which the scene made them: those of the screens below, and the skill
    /// offer's, which no screen shows and every switch hides.
    /// </summary>
    SceneObject[] SwitchedRoots => field ??=
        [.. Screens.Values.SelectMany(screen => screen.Roots).Append(go_Ui_SkillSelect).Distinct().OrderBy(root => root.Id)];

    /// <summary>The roots of each screen and what opens it. A type that is not listed shows nothing.</summary>
    Dictionary<TYPE, (SceneObject[] Roots, Action? Open)> Screens => field ??= new()
    {
        [TYPE.GamePlay] = ([go_Map_InGame, go_Ui_InGame], OffLock_Joystick),
        [TYPE.Ability] = ([go_Map_Lobby, go_Ui_Lobby, go_Ui_Ability], null),
        [TYPE.Pause] = ([go_Map_InGame, go_Ui_InGamePause], null),
        [TYPE.Store] = ([go_Map_Lobby, go_Ui_Lobby, go_Ui_Store, Go_Ui_Root_ItemInfo], OpenStore),
        [TYPE.World] = ([go_Map_Lobby, go_Ui_Lobby, go_Ui_World, Go_Ui_Root_ItemInfo], OpenWorld),
        [TYPE.SubQuest] = ([go_Map_Lobby, go_Ui_Lobby, go_Ui_SubQuest], sc_MenuSubQuest.Show),
        [TYPE.Dungeon] = ([go_Map_Lobby, go_Ui_Lobby, go_Ui_Dungeon, Go_Ui_Root_ItemInfo], sc_MenuDungeon.Show),
        [TYPE.BattlePass] = ([go_Map_Lobby, go_Ui_BattlePass], OpenBattlePass),
        [TYPE.Bag] = ([go_Map_Bag, go_Ui_Lobby, go_Ui_Bag, Go_Ui_Root_ItemInfo], null),
        [TYPE.ChrList] = ([go_Map_Bag, Go_Ui_Root_ItemInfo], null),
        [TYPE.SelectSkill] = ([go_Map_InGame], null),
        [TYPE.Resurrection] = ([go_Map_InGame, go_Ui_Resurection], null),
        [TYPE.StageComplete] = ([go_Map_InGame, go_Ui_StageEnd], null),
        [TYPE.ExitStage] = ([go_Map_InGame], null),
    };

    /// <summary>
    /// Switches the screen. Its menu is opened first and the roots are switched afterwards, so a menu's show operation runs
    /// while its object may still be inactive. A switch to the current screen, or during the change lock, is dropped.
    /// </summary>
    public void ChangeType(TYPE type)
    {
        if (type == Type || TC_Lock_ChangeType.isState())
            return;

        Go_GameLock.SetActive(Db.GameLock);
        if (Type == TYPE.DropItem_MysteryMetal)
        {
            DelayType = type;
            return;
        }

        Type = type;
        Screens.GetValueOrDefault(type).Open?.Invoke();

        // Opening a menu may itself have switched the screen, and the later switch holds.
        var shown = Screens.GetValueOrDefault(Type).Roots ?? [];
        foreach (var root in SwitchedRoots)
            root.SetActive(shown.Contains(root));
    }

    /// <summary>Drops every switch for that many seconds of game time.</summary>
    public void OnLock_ChagneType(float duration) => TC_Lock_ChangeType.SetTime(duration);

    /// <summary>Freezes the run without touching what is shown; switches are put off until the stop ends.</summary>
    public void OnGamePlayStop_DropItemMystery() => Type = TYPE.DropItem_MysteryMetal;

    public void OffGamePlayStop_DropItemMystery()
    {
        Type = TYPE.None;
        ChangeType(DelayType == TYPE.None ? TYPE.GamePlay : DelayType);
        Init_GamePlayStop_DropItemMystery();
    }

    public void Init_GamePlayStop_DropItemMystery() => DelayType = TYPE.None;

    public void ActiveLockScreen(LockScreen type, bool state) =>
        (type == LockScreen.DelayServer ? Go_LockDelayServer : Go_LockScreen).SetActive(state);
}
