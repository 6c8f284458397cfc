/*
 * Shows the rewards of a level-up. Show resets the window and starts Present, which runs one Count
 * routine for each good, waits for it to end, and reveals the close button last. OldLv and Lv are
 * set before that, since each count runs from the old level's reward to the new one's.
 */
using static Ravodozevod.Game.Item;
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>Counts up what a new account level has paid, one good after the other. It grants nothing.</summary>
public sealed class MenuLevelUp : Behaviour
{
    const int CountSteps = 5;
    const float CountInterval = 0.1f, CloseDelay = 0.5f;

    public required Label Text_Lv { get; init; }
    public required SceneObject go_Gem { get; init; }
    public required SceneObject go_Money { get; init; }
    public required SceneObject go_Key { get; init; }
    public required Label Text_GemCount { get; init; }
    public required Label Text_MoneyCount { get; init; }
    public required Label Text_KeyCount { get; init; }
    public required SceneObject Go_Close { get; init; }

    // Levels as the player reads them, one above the stored level and its row of the table.
    public int OldLv { get; private set; }
    public int Lv { get; private set; }

    public void Show(int oldLv, int currentLv)
    {
        Sound.Instance.PlayUi(SOUNDLIST.GetItem_Gem);
        (OldLv, Lv) = (oldLv, currentLv);
        // Without this, a second Show during a count would leave two routines writing to the same
        // labels.
        StopAllRoutines();
        foreach (var part in new[] { Go_Close, go_Gem, go_Money, go_Key }) part.SetActive(false);
        Object.SetActive(true);
        Text_Lv.SetNumber(Lv);
        StartRoutine(Present());
        KIV_Analytics.Instance.AddPlayerLog(KIV_Analytics.PLAYERACTION.OpenWin_LvUp, $"Lv : {Lv}");
    }

    public void Btn_Close() => Object.SetActive(false);

    static int RewardOf(CHRLEVELSTAT good, int shownLv) => GetLv_Info(good, shownLv - 1);

    IEnumerator<Wait> Present()
    {
        yield return Wait.For(StartRoutine(Count(CHRLEVELSTAT.GemCount, go_Gem, Text_GemCount)));
        yield return Wait.For(StartRoutine(Count(CHRLEVELSTAT.MoneyCount, go_Money, Text_MoneyCount)));
        // When the new level pays no keys, their row stays hidden as Show left it.
        if (RewardOf(CHRLEVELSTAT.KeyCount, Lv) > 0)
            yield return Wait.For(StartRoutine(Count(CHRLEVELSTAT.KeyCount, go_Key, Text_KeyCount)));
        yield return Wait.RealSeconds(CloseDelay);
        Go_Close.SetActive(true);
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Show, 1, 0);
    }

    IEnumerator<Wait> Count(CHRLEVELSTAT good, SceneObject row, Label label)
    {
        Sound.Instance.PlayUi(SOUNDLIST.Text_Up, 1, 0);
        row.SetActive(true);
        long from = RewardOf(good, OldLv), to = RewardOf(good, Lv);
        for (int step = 1; step <= CountSteps; step++)
        {
            // The first figure shows at once, so five steps take four waits, 0.4 seconds in all.
            if (step > 1) yield return Wait.RealSeconds(CountInterval);
            // Multiplying before dividing makes the last step land exactly on the new reward: from
            // 100 to 112 the label reads 102, 104, 107, 109, 112.
            label.SetNumber(from + (to - from) * step / CountSteps, "+");
        }
    }
}
