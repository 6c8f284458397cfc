namespace Ravodozevod.Playtest;

/// <summary>One of the thirteen battle scenes, and how a player who has just reached it gets in.</summary>
/// <param name="Map">For a side mode, the map whose gear the first hero brings.</param>
public sealed record Outing(string Name, int Map, Manager_Map.MAPTYPE SideMode = Manager_Map.MAPTYPE.None)
{
    const int Maps = 11, KeysInHand = 20, GemsInHand = 250;
    const float OpeningLock = 0.6f;

    public static readonly Outing[] All =
    [
        .. Enumerable.Range(0, Maps).Select(map => new Outing($"{map}", map)),
        new("dungeon", 2, Manager_Map.MAPTYPE.ShadowDungeon),
        new("davo", 4, Manager_Map.MAPTYPE.BlacksmithKing),
    ];

    public static Outing Named(string name) => All.Single(outing => outing.Name == name);

    /// <summary>
    /// The map whose recorded gear the hero brings. The dungeon's floors are shared, so the second hero, who joins late, meets
    /// it first where the player stood when she joined: in the gear that cleared her first map, on the floor that was next then.
    /// </summary>
    (int Map, int Hero) GearOf(int hero) => SideMode switch
    {
        Manager_Map.MAPTYPE.None => (Map, hero),
        Manager_Map.MAPTYPE.ShadowDungeon when hero != 0 => (0, hero),
        _ => (Map, 0),
    };

    /// <summary>Starts a new game at the World screen with the progress and the gear that fit this scene.</summary>
    /// <param name="gearOf">The map whose fit gear to bring instead, for a player who comes too early or too late.</param>
    public void Prepare(GameDriver game, int hero = 0, Action<Manager>? also = null, int? gearOf = null)
    {
        game.StartAsGuest(manager =>
        {
            var (gearMap, gearHero) = GearOf(hero);
            gearMap = gearOf ?? gearMap;
            FitGear.Give(manager, gearMap, gearHero);
            if (SideMode == Manager_Map.MAPTYPE.ShadowDungeon) manager.SetInfo(IDINFO.Dungeon_ShadowMax, FitGear.Floor(gearMap, gearHero));
            manager.SetInfo(IDINFO.Key, KeysInHand);
            manager.SetInfo(IDINFO.Gem, GemsInHand);
            Reach(manager, 0, hero == 0 ? Map : Maps);
            if (hero != 0) Reach(manager, hero, Map);
            // The Davo is fought for the first trial of the weapon.
            if (SideMode == Manager_Map.MAPTYPE.BlacksmithKing)
                manager.SetInfo(Item.GetNum_BlacksmithKing(manager.GetInfo(IDINFO.Equip_Weapon)), 0);
            also?.Invoke(manager);
        });
        game.WaitForWipe();
        game.Wait(OpeningLock);
        game.PressAny("NewHero/OK");
    }

    public void Begin(GameDriver game)
    {
        if (SideMode == Manager_Map.MAPTYPE.ShadowDungeon) EnterDungeon(game);
        else if (SideMode == Manager_Map.MAPTYPE.BlacksmithKing) ChallengeDavo(game, Item.GetEquipItemNum(Manager.ITEMTYPE.Weapon));
        else StartBattle(game);
    }

    /// <summary>Starts the level that the World screen shows, also against its warning.</summary>
    public static void StartBattle(GameDriver game)
    {
        game.Wait(OpeningLock);
        game.Press("Home/Battle");
        if (game.Manager.sc_WinWarning.Object.Active) game.Press("Warning/Fight");
    }

    public static void EnterDungeon(GameDriver game)
    {
        game.Press("Lobby/Dungeon");
        game.Press("Floor/Enter");
    }

    public static void ChallengeDavo(GameDriver game, int item)
    {
        game.OpenDavo(item);
        game.Press("Davo/Battle");
    }

    static void Reach(Manager manager, int hero, int map)
    {
        manager.SetActiveChr(hero, 1);
        manager.SetCurrentChrNum(hero);
        manager.SetMaxMap(map);
        manager.SetCurrentMapNum(map);
        for (int cleared = 0; cleared < map; cleared++) manager.SetMapMaxLv(cleared, 1);
    }
}
