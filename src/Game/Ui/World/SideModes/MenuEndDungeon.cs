using static Ravodozevod.Game.KIV_Analytics;

namespace Ravodozevod.Game;

/// <summary>A cleared floor of the shadow dungeon, with the way straight on to the next.</summary>
public sealed class MenuEndDungeon : SideModeResult
{
    const int ClearedText = 217;

    public required SceneObject Go_Next { get; init; }

    /// <summary>The floor just cleared.</summary>
    public int DungeonLv { get; private set; }

    static bool HasNextFloor => MenuDungeon.NextFloor < MenuDungeon.FloorCount;

    public void Show()
    {
        DungeonLv = MenuDungeon.NextFloor;
        Open(GameText.Filled(ClearedText, DungeonLv + 1), MenuDungeon.GetRewardGemCount(DungeonLv), IDINFO.Dungeon_ShadowMax);
        Go_Next.SetActive(HasNextFloor);
        Record(PLAYERACTION.Complete_ShadowDungeon);
    }

    public void Btn_Next()
    {
        if (!HasNextFloor) return;
        PoolManager.Instance.HideAll();
        Manager.Btn_OnGamePlay_ShadownDungeon();
        Record(PLAYERACTION.Btn_NextShadowDungeon);
        Object.SetActive(false);
    }

    public void Close()
    {
        Leave();
        Record(PLAYERACTION.Close_ShadowDungeon);
    }

    void Record(PLAYERACTION action) => KIV_Analytics.Instance.AddPlayerLog(action, $"Lv : {DungeonLv}");
}
