/*
 * Plays one guest game through the screens that lie over a fight, each step starting from the
 * state in which the last one left the game. Fight, DoorSign, CutIns and Boss follow one another
 * without leaving for the lobby, while DoorBoss and SideMode first go through LeaveFight and then
 * start a run of their own. Many values are set straight on the manager, so that a screen comes up
 * without the play that would lead to it.
 */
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
        DoorSign(game, tour);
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
        // The stick is held until enemies exist and for 1.5 more, and the stop then waits for a
        // first kill, so the fight is under way in the picture.
        game.HoldStick(Vector2.UnitY);
        game.WaitUntil(() => manager.GetEnemyCount() > 0);
        game.Wait(1.5f);
        game.ReleaseStick();
        game.WaitUntil(() => manager.KillEnemyCount >= 1);
        tour.Stop("fight", 0.35f);

        manager.Unit_Main.OnNoDamage(1000);
        // With 1,999,000,000 added, the counter has ten digits to fit, still below the int limit
        // of 2,147,483,647.
        manager.AddInGame_DropItem(IDINFO.Money, 1_999_000_000);
        manager.sc_MenuInGame.Update_Ui_Money();
        UiCtl_InGame.Instance.ChangeColorKillNum(11);
        UiCtl_InGame.Instance.ShowKillNum(11);
        game.Press("Auto");
        tour.Stop("auto-locked");
        // The same button is pressed on both sides of this line: before it for the locked answer,
        // after it with level 1 of map 0 on record.
        manager.SetMapMaxLv(0, 1);
        game.Press("Auto");

        var doors = game.World.Find<MenuSelectNextStage>()!;
        doors.Show();
        tour.Stop("doors");
        // No door is chosen here; the menu is only hidden, so the run goes on into DoorSign.
        doors.Object.SetActive(false);
    }

    /// <summary>The hero in an open doorway, under its sign, where he chooses.</summary>
    static void DoorSign(GameDriver game, Tour tour)
    {
        var manager = game.Manager;
        manager.Unit_Main.OnNoDamage(1000);
        // The condition does work at each poll: it kills whoever is alive in the room, so enemies
        // that appear later die too, until the skill choice opens. ToArray copies the list first,
        // so the loop does not depend on it staying unchanged while Death runs.
        game.WaitUntil(() =>
        {
            foreach (var enemy in manager.List_Unit_CurrentRoom.Where(enemy => !enemy.GetDeath()).ToArray())
                enemy.Death();
            return manager.sc_Ui_SelectSkill.Object.Active;
        });
        game.TakeSkill(0);
        game.WaitUntil(() => manager.bOpenDoor);
        // The walk below is steered by the stick, so auto play, which Fight may have left on, is
        // switched off first.
        if (manager.PlayMode == Manager.PLAYMODE.Auto) game.Press("Auto");

        // Walked by the stick from a little way in front of the door into its doorway.
        var door = manager.CurrentMap_Ctl.GetExitDoor(-1);
        var camera = manager.Cam_Game;
        // Starting 2 units from the door and stopping under 0.4, the hero has at least 1.6 units
        // to walk.
        manager.Unit_Main.Init(door.Object.Position - door.Object.Forward * 2, false, false);
        WalkUntil(() => Vector3.Distance(manager.Unit_Main.Object.Position, door.Object.Position) < 0.4f);
        tour.Stop("door-sign", 0.4f);

        // And on through it, as the room fades.
        WalkUntil(() => manager.Type == Manager.TYPE.ExitStage);
        tour.Stop("door-walk", 0.2f);
        game.WaitForScreen(Manager.TYPE.GamePlay);

        // Both walks head for the door's end point, and only the condition decides where they
        // stop. The aim is taken again at each poll, as the difference of two canvas points,
        // because the hero moves and the view may move with him.
        void WalkUntil(Func<bool> there)
        {
            game.WaitUntil(() =>
            {
                game.HoldStick(camera.WorldToCanvas(door.Tm_EndPoint.Position) - camera.WorldToCanvas(manager.Unit_Main.Object.Position));
                return there();
            }, 10);
            game.ReleaseStick();
        }
    }

    static void CutIns(GameDriver game, Tour tour)
    {
        var cutIn = game.Manager.sc_Screen_SpSkill;
        // Hero 1 comes before hero 0, so the loop leaves CurrentChrNum at 0 for the runs that
        // follow.
        foreach (int hero in (int[])[1, 0])
        {
            game.Manager.SetInfo(IDINFO.CurrentChrNum, hero);
            foreach (var element in Gods)
            {
                cutIn.Show(element, _ => { }, true);
                // Two heroes and six gods make twelve stops, from cut-in-1-fire to
                // cut-in-0-shield.
                tour.Stop($"cut-in-{hero}-{element}".ToLowerInvariant());
                cutIn.Hide();
            }
        }
    }

    static void Boss(GameDriver game, Tour tour)
    {
        game.JumpToStage(Manager.FirstBossStage);
        // The jump alone does not show the bar, so the stop is tied to its object becoming active.
        game.WaitUntil(() => game.Manager.sc_MenuInGame.Go_Boss.Active);
        tour.Stop("boss", 3.5f);
    }

    /// <summary>Every room of a door run has a boss, whose bar says which door it is.</summary>
    static void DoorBoss(GameDriver game, Tour tour)
    {
        LeaveFight(game);
        // These are set after the old run is left and before StartFight, so the new run begins
        // with them.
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
        // Both waits count: the first ends when play is over, the second when the wipe is, and
        // callers start the next run straight after.
        game.WaitUntil(() => !game.Manager.isGamePlay());
        game.WaitForWipe();
    }
}
