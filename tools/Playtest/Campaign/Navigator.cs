namespace Ravodozevod.Playtest;

/// <summary>Picks the map and level to play on the World screen, heeding its mark for a level that is too hard.</summary>
sealed class Navigator(GameDriver game)
{
    Manager Manager => game.Manager;
    bool IsOpen => game.CanPress("Home/Battle");
    bool IsAdvisable => IsOpen && Tag(Manager) != Hard;

    public const string Hard = "Hard";

    /// <summary>The World screen's tag for the chosen map and level, as it was last drawn; none means easy.</summary>
    public static string Tag(Manager manager)
    {
        var tags = manager.sc_MenuWorld.Go_Alarm_ChapterLvState;
        return tags[1].Active ? Hard : tags[0].Active ? "Normal" : "none";
    }

    /// <summary>The World screen's hit counts for the chosen map and level: dashes to fell its first enemy, and its blows to fell the hero.</summary>
    public static string TradeBlows(Manager manager)
    {
        int map = manager.GetCurrentMapNum(), level = Manager.GetMapEnemyLv(Manager_Map.MAPTYPE.Stage, map, manager.GetCurrentMapLv())
            * MenuChrList.GetEnemyPowerUp(manager.GetCurrentChrNum());
        MenuWorld.GetBattleWarning(Manager_Map.MAPTYPE.Stage, map, level, out int toKill, out int toDie);
        return $"{toKill} dashes to kill, {toDie} hits to die";
    }

    /// <summary>Goes for the newest map, or else the main quest, or else the hardest cleared level that he can manage.</summary>
    /// <param name="defiant">Takes the newest map whatever the mark says.</param>
    public void StartBattle(bool defiant)
    {
        if (!ShowNewestMap() && !defiant)
        {
            if (game.CanPress("Chapter/Go")) game.Press("Chapter/Go");
            if (!IsAdvisable) FindEasierLevel();
        }
        Outing.StartBattle(game);
    }

    /// <summary>True if the game does not warn against it.</summary>
    public bool ShowNewestMap()
    {
        game.Press("Lobby/World");
        int map = Math.Min(Manager.GetMaxMap(), Manager.MapMax - 1);
        GoTo(map);
        while (Manager.GetCurrentMapLv() < Manager.GetMapMaxLv(map) && game.CanPress("Home/LevelUp")) game.Press("Home/LevelUp");
        return IsAdvisable;
    }

    // Cleared levels pay their coins once an hour, so he takes the maps in turn.
    void FindEasierLevel()
    {
        for (int map = Math.Min(Manager.GetMaxMap(), Manager.MapMax) - 1; map >= 0; map--)
        {
            GoTo(map);
            while (!IsAdvisable && game.CanPress("Home/LevelDown")) game.Press("Home/LevelDown");
            int level = Manager.GetCurrentMapLv();
            if (IsAdvisable && (level == Manager.GetMapMaxLv(map) || MenuWorld_LevelBar.GetActiveDailyReward(map, level))) return;
        }
    }

    void GoTo(int map)
    {
        while (Manager.GetCurrentMapNum() != map) game.Press(Manager.GetCurrentMapNum() < map ? "NextMap" : "PreviousMap");
    }
}
