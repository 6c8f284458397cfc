namespace Ravodozevod.Playtest;

/// <summary>One of the thirteen battle scenes, and how a player who has just reached it gets in.</summary>
/// <param name="Map">For a side mode, the map that the player has reached when it opens.</param>
public sealed record Outing(string Name, int Map, Manager_Map.MAPTYPE SideMode = Manager_Map.MAPTYPE.None)
{
    const int Maps = 11, KeysInHand = 20;

    public static readonly Outing[] All =
    [
        .. Enumerable.Range(0, Maps).Select(map => new Outing($"{map}", map)),
        new("dungeon", 2, Manager_Map.MAPTYPE.ShadowDungeon),
        new("davo", 4, Manager_Map.MAPTYPE.BlacksmithKing),
    ];

    public static Outing Named(string name) => All.Single(outing => outing.Name == name);

    /// <summary>Starts a new game at the World screen with the progress and the gear that fit this scene.</summary>
    public void Prepare(GameDriver game, int hero = 0, Action<Manager>? also = null)
    {
        game.StartAsGuest(manager =>
        {
            FitGear.Give(manager, Map);
            manager.SetInfo(IDINFO.Key, KeysInHand);
            Reach(manager, 0);
            if (hero != 0) Reach(manager, hero);
            also?.Invoke(manager);
        });
        game.WaitForWipe();
    }

    public void Begin(GameDriver game)
    {
        if (SideMode == Manager_Map.MAPTYPE.ShadowDungeon) EnterDungeon(game);
        else if (SideMode == Manager_Map.MAPTYPE.BlacksmithKing) ChallengeDavo(game);
        else game.Manager.OnGamePlay(true, Manager_Map.MAPTYPE.None);
    }

    static void EnterDungeon(GameDriver game)
    {
        game.Press("Lobby/Dungeon");
        game.Press("Floor/Enter");
    }

    static void ChallengeDavo(GameDriver game)
    {
        game.OpenDavo(Item.GetEquipItemNum(Manager.ITEMTYPE.Weapon));
        game.Press("Davo/Battle");
    }

    void Reach(Manager manager, int hero)
    {
        manager.SetActiveChr(hero, 1);
        manager.SetCurrentChrNum(hero);
        manager.SetMaxMap(Map);
        manager.SetCurrentMapNum(Map);
        for (int cleared = 0; cleared < Map; cleared++) manager.SetMapMaxLv(cleared, 1);
    }
}
