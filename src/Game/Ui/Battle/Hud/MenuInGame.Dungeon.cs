/*
 * Init_DungeonTimer arms the countdown, and while it is armed Step calls RunDungeonTimer, which
 * redraws the enemy count even when none are left and the progress stands still. At full progress
 * it disarms itself, kills the main unit and logs the failure.
 */
namespace Ravodozevod.Game;

// The shadow dungeon's countdown. Its progress runs from a little below 0 to 1, and only while there are enemies.
public sealed partial class MenuInGame
{
    const float DungeonRate = 0.04f, DungeonStart = -0.1f, UrgentFrom = 0.6f, HalfRateFrom = 0.8f;

    float DungeonTime = 1;

    public required SceneObject Root_Dungeon { get; init; }
    public required Slider Slider_DungerTimer { get; init; }
    public required Image Img_DungeonTimer { get; init; }
    public required Label Text_DungeonNum { get; init; }
    public required Label Text_DungeonEnemyCount { get; init; }
    public required Color Color_Start { get; init; }
    public required Color Color_End { get; init; }

    public bool bDungeonTimer { get; private set; }

    public void Init_DungeonTimer()
    {
        (bDungeonTimer, DungeonTime) = (true, DungeonStart);
        ShowDungeonTime();
    }

    public void Off_DungeonTimer() => bDungeonTimer = false;

    void RunDungeonTimer()
    {
        int enemies = Manager.GetEnemyCount();
        Text_DungeonEnemyCount.SetNumber(enemies, suffix: "/30");
        if (enemies <= 0) return;
        // From -0.1 to 0.8 at 0.04 takes 22.5 seconds of Time.Delta, and the last 0.2 at half rate
        // another 10, so about 32.5 with enemies present.
        DungeonTime += Time.Delta * (DungeonTime < HalfRateFrom ? DungeonRate : DungeonRate / 2);
        ShowDungeonTime();
        if (DungeonTime < 1) return;
        // Disarmed before the death, so that the next step does not kill and log again.
        Off_DungeonTimer();
        Manager.Unit_Main.Death();
        KIV_Analytics.Instance.AddPlayerLog(KIV_Analytics.PLAYERACTION.Faild_ShadowDungeon,
            $"Lv : {Manager.GetInfo(IDINFO.Dungeon_ShadowMax)}");
    }

    void ShowDungeonTime()
    {
        Slider_DungerTimer.Value = 1 - DungeonTime;
        Img_DungeonTimer.Color = DungeonTime > UrgentFrom ? Color_End : Color_Start;
    }
}
