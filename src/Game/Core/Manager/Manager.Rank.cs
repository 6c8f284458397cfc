/*
 * Keeps the player's rank label fresh with one request at a time. Init_Rank hides both roots,
 * stops the previous timer, asks at once and starts a timer that renews itself after each wait.
 * Db.GetScore answers through ACTION_Update_Rank, which redraws the label and lets the next
 * request through.
 */
namespace Ravodozevod.Game;

public sealed partial class Manager
{
    const float RankInterval = 600;
    const int LastShownRank = 100, RankTextNum = 102;

    Routine? Co_Rank;
    int OldRank = -1;
    /// <summary>
    /// Set while a request is out; calls of Update_Rank in between are dropped.
    /// </summary>
    bool bUpdateRank;

    /// <summary>Asks for the player's rank now and every ten minutes from now.</summary>
    public void Init_Rank()
    {
        Root_Rank.SetActive(false);
        Root_RankOut.SetActive(false);
        Co_Rank?.Stop();
        Update_Rank();
        Loop_Rank();
    }

    public void Update_Rank()
    {
        if (bUpdateRank)
            return;
        bUpdateRank = true;
        Db.GetScore(0, ACTION_Update_Rank);
    }

    void Loop_Rank() => Co_Rank = StartRoutine(IE_Update_Rank(RankInterval));

    IEnumerator<Wait> IE_Update_Rank(float delay)
    {
        yield return Wait.RealSeconds(delay);
        // While Type is GamePlay or Pause the request is skipped, but the timer goes on.
        if (Type is not (TYPE.GamePlay or TYPE.Pause))
            Update_Rank();
        Loop_Rank();
    }

    void ACTION_Update_Rank()
    {
        int rank = Db.MyRank;
        bool listed = rank is >= 0 and <= LastShownRank;
        if (listed)
        {
            Text_Rank.Text = $"{Text_Localization.GetLocalizationText(RankTextNum)} : {rank + 1}";

            // Off and on again replays the label's entrance.
            if (OldRank != Web.Instance.LoadMyRank)
                Root_Rank.SetActive(false);
        }
        Root_Rank.SetActive(listed);
        // A negative rank leaves both roots off and OldRank as it was.
        Root_RankOut.SetActive(rank > LastShownRank);
        if (rank >= 0)
            OldRank = rank;
        bUpdateRank = false;
    }
}
