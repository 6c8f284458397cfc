using static Ravodozevod.Game.KIV_Analytics;

namespace Ravodozevod.Game;

/// <summary>A cleared floor of the shadow dungeon, with the way straight on to the next; or a lost one, with the way back.</summary>
public sealed class MenuEndDungeon : SideModeResult
{
    const int ClearedText = 217, FloorText = 216;

    public required SceneObject Go_Next { get; init; }

    /// <summary>What only a cleared floor shows: its trophy, its title and its gems.</summary>
    public required SceneObject[] Go_Won { get; init; }

    /// <summary>What only a lost floor shows, as a lost chapter run does.</summary>
    public required SceneObject Go_Lost { get; init; }

    public required Label Text_LostFloor { get; init; }

    /// <summary>The floor just cleared, or just lost.</summary>
    public int DungeonLv { get; private set; }

    public bool IsLost { get; private set; }

    static bool HasNextFloor => MenuDungeon.NextFloor < MenuDungeon.FloorCount;

    public void Show()
    {
        DungeonLv = MenuDungeon.NextFloor;
        ShowOutcome(lost: false);
        Open(GameText.Filled(ClearedText, DungeonLv + 1), MenuDungeon.GetRewardGemCount(DungeonLv), IDINFO.Dungeon_ShadowMax);
        Go_Next.SetActive(HasNextFloor);
        Record(PLAYERACTION.Complete_ShadowDungeon);
    }

    /// <summary>The hero fell or the time ran out: the floor stays where it was, and nothing is paid.</summary>
    public void ShowLost()
    {
        DungeonLv = MenuDungeon.NextFloor;
        ShowOutcome(lost: true);
        Text_LostFloor.Text = GameText.Filled(FloorText, DungeonLv + 1);
        Go_Next.SetActive(false);
        OpenUnpaid();
    }

    public void Btn_Next()
    {
        if (IsLost || !HasNextFloor) return;
        PoolManager.Instance.HideAll();
        Manager.Btn_OnGamePlay_ShadownDungeon();
        Record(PLAYERACTION.Btn_NextShadowDungeon);
        Object.SetActive(false);
    }

    public void Close()
    {
        Leave();
        // A lost floor has been recorded as it was lost.
        if (!IsLost) Record(PLAYERACTION.Close_ShadowDungeon);
    }

    void ShowOutcome(bool lost)
    {
        IsLost = lost;
        foreach (var part in Go_Won) part.SetActive(!lost);
        Go_Lost.SetActive(lost);
    }

    void Record(PLAYERACTION action) => KIV_Analytics.Instance.AddPlayerLog(action, $"Lv : {DungeonLv}");
}
