namespace Ravodozevod.Game;

// While a boss lives, its bar and its line take the place of the room's number.
public sealed partial class MenuInGame
{
    const float BossBarDelay = 1;
    const int TalksPerMap = 2, TalksPerDoorMap = 18, MapsBetweenDoorMaps = 10;

    readonly ZT_TimeCheck bossBarDelay = new();

    public required SceneObject Go_Boss { get; init; }
    public required Ui_HpBar sc_Hpbar { get; init; }
    public required SceneObject Root_Talk { get; init; }
    public required Label Text_TalkBoss { get; init; }

    /// <summary>Says which door of the run this boss keeps, as every room of a door run has a boss and hides its number.</summary>
    public required SceneObject Go_BossDoor { get; init; }
    public required Label Text_BossDoor { get; init; }

    /// <summary>The row of the boss-talk table; none in the side modes.</summary>
    public static int? GetBossTalkRow(Manager_Map.MAPTYPE mapType, int map, int stage, int bossNum) => mapType switch
    {
        Manager_Map.MAPTYPE.Stage => map * TalksPerMap + bossNum,
        Manager_Map.MAPTYPE.Door =>
            stage * TalksPerMap + bossNum + (Manager.IsDoorMap(map) ? map / MapsBetweenDoorMaps * TalksPerDoorMap : 0),
        _ => null,
    };

    public void ShowBossHp(long shield, long hp)
    {
        Go_Stage.SetActive(false);
        CloseBossBar();
        UpdateBossTalk();
        UpdateBossDoor();
        Update_Hpbar(shield, 1, 1, hp, 1, 1);
        bossBarDelay.SetTime(BossBarDelay, () => Go_Boss.SetActive(true));
    }

    public void Update_Hpbar(long shield, float shieldOld, float shieldNow, long hp, float hpOld, float hpNow) =>
        sc_Hpbar.ShowHp(shield, shieldOld, shieldNow, hp, hpOld, hpNow, null, 0, 1, false);

    public void HideBossHp()
    {
        CloseBossBar();
        Go_Stage.SetActive(true);
        Update_Ui_Wave();
    }

    public void Update_AttackTimer(float duration) => sc_Hpbar.OnAttackTimer(duration);

    public void Hide_AttackTimer() => sc_Hpbar.OffAttackTimer();

    public void UpdateBossTalk()
    {
        Root_Talk.SetActive(!InDavo);
        if (InDavo) return;
        int? row = GetBossTalkRow(Manager.MapType, Manager.GetInfo(IDINFO.CurrentMap), Stage, Manager.BossNum);
        Text_TalkBoss.Text = row is null ? "" : MarkedText.Highlight(Text_Localization.GetBossTalk(row.Value), new Color(1, 0, 0));
    }

    void UpdateBossDoor()
    {
        bool door = Manager.MapType == Manager_Map.MAPTYPE.Door;
        Go_BossDoor.SetActive(door);
        if (door) Text_BossDoor.Write($"DOOR {Stage + 1}/{Stages}");
    }

    /// <summary>Also drops a bar that is still to come, which would otherwise stand there for a boss who is gone.</summary>
    void CloseBossBar()
    {
        bossBarDelay.Stop();
        Go_Boss.SetActive(false);
        Hide_AttackTimer();
    }
}
