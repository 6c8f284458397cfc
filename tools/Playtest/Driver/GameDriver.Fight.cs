namespace Ravodozevod.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Starts a run of that kind, by default the selected map's, and waits for its first room.</summary>
    public void StartFight(Manager_Map.MAPTYPE kind = Manager_Map.MAPTYPE.None)
    {
        if (kind == Manager_Map.MAPTYPE.BlacksmithKing) Manager.sc_WinBlacksmithKing.SelectItemNum = Item.FirstItem;
        Manager.OnGamePlay(false, kind);
        WaitForScreen(Manager.TYPE.GamePlay);
    }

    /// <summary>Takes every enemy away without a death.</summary>
    public void RemoveEnemies()
    {
        foreach (var enemy in Manager.List_Unit_CurrentRoom.ToArray())
        {
            Manager.DelUnit_Dic(enemy);
            enemy.Object.SetActive(false);
        }
    }

    /// <summary>Drops the room's enemies and goes straight to that stage's room.</summary>
    public void JumpToStage(int stage)
    {
        RemoveEnemies();
        Manager.CurrentSelectStageNum.Set(stage, 0);
        Manager.Init_TimeScale();
        Manager.NextStage(true);
    }
}
