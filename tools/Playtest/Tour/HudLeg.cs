namespace Ravodozevod.Playtest;

/// <summary>
/// What lies over a fight: the panel in each kind of run, the floating bars and numbers, the cut-ins and the door choice.
/// </summary>
sealed class HudLeg : ITourLeg
{
    static readonly Manager_Skill.TYPE[] Gods =
    [
        Manager_Skill.TYPE.Fire, Manager_Skill.TYPE.Nature, Manager_Skill.TYPE.Water,
        Manager_Skill.TYPE.Curse, Manager_Skill.TYPE.Moon, Manager_Skill.TYPE.Shield,
    ];

    public string Name => "hud";

    public void Walk(GameDriver game, Tour tour)
    {
        game.StartAsGuest();
        game.StartFight();
        tour.Stop("banner", 2);
        Fight(game, tour);
        CutIns(game, tour);
        Boss(game, tour);
        DoorBoss(game, tour);
        SideMode(game, tour, Manager_Map.MAPTYPE.ShadowDungeon, "dungeon");
        SideMode(game, tour, Manager_Map.MAPTYPE.BlacksmithKing, "davo");
    }

    static void Fight(GameDriver game, Tour tour)
    {
        var manager = game.Manager;
        game.JumpToStage(6);
        game.GiveSkill(Manager_Skill.SKILL.Fire_SpinAttack);
        manager.Unit_Main.AddSpecialSkill();
        game.HoldStick(Vector2.UnitY);
        game.WaitUntil(() => manager.GetEnemyCount() > 0);
        game.Wait(1.5f);
        game.ReleaseStick();
        game.WaitUntil(() => manager.KillEnemyCount >= 1);
        tour.Stop("fight", 0.35f);

        manager.Unit_Main.OnNoDamage(1000);
        manager.AddInGame_DropItem(IDINFO.Money, 1_999_000_000);
        manager.sc_MenuInGame.Update_Ui_Money();
        UiCtl_InGame.Instance.ChangeColorKillNum(11);
        UiCtl_InGame.Instance.ShowKillNum(11);
        game.Press("Auto");
        tour.Stop("auto-locked");
        manager.SetMapMaxLv(0, 1);
        game.Press("Auto");

        var doors = game.World.Find<MenuSelectNextStage>()!;
        doors.Show();
        tour.Stop("doors");
        doors.Object.SetActive(false);
    }

    static void CutIns(GameDriver game, Tour tour)
    {
        var cutIn = game.Manager.sc_Screen_SpSkill;
        foreach (int hero in (int[])[1, 0])
        {
            game.Manager.SetInfo(IDINFO.CurrentChrNum, hero);
            foreach (var element in Gods)
            {
                cutIn.Show(element, _ => { }, true);
                tour.Stop($"cut-in-{hero}-{element}".ToLowerInvariant());
                cutIn.Hide();
            }
        }
    }

    static void Boss(GameDriver game, Tour tour)
    {
        game.JumpToStage(Manager.FirstBossStage);
        game.WaitUntil(() => game.Manager.sc_MenuInGame.Go_Boss.Active);
        tour.Stop("boss", 3.5f);
    }

    /// <summary>Every room of a door run has a boss, whose bar says which door it is.</summary>
    static void DoorBoss(GameDriver game, Tour tour)
    {
        LeaveFight(game);
        game.Manager.SetInfo(IDINFO.MaxMap, 9);
        game.Manager.SetInfo(IDINFO.CurrentMap, 9);
        game.Manager.SetInfo(IDINFO.Key, 20);
        game.StartFight();
        game.Manager.Unit_Main.OnNoDamage(10);
        game.JumpToStage(2);
        game.WaitUntil(() => game.Manager.sc_MenuInGame.Go_Boss.Active);
        tour.Stop("door-boss", 3.5f);
    }

    static void SideMode(GameDriver game, Tour tour, Manager_Map.MAPTYPE kind, string name)
    {
        LeaveFight(game);
        game.StartFight(kind);
        game.Manager.Unit_Main.OnNoDamage(10);
        tour.Stop(name, 8);
    }

    static void LeaveFight(GameDriver game)
    {
        game.Manager.Btn_GoMenu(Manager.LOBBYACTION.Lobby);
        game.WaitUntil(() => !game.Manager.isGamePlay());
        game.WaitForWipe();
    }
}
