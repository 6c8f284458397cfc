/*
 * Fills a fixed set of rows from the ranking list each time the window opens. The list is sorted
 * from the lowest to the highest, so Show reads it from its end, and rows beyond its length are
 * switched off.
 */
namespace Ravodozevod.Game;

/// <summary>The ranking window.</summary>
public sealed class MenuRank : Behaviour
{
    public required MenuRankBar[] sc_RankBar { get; init; }

    public required CtlScrollView_Rank sc_ScrollView { get; init; }
    public required float RowPitch { get; init; }

    /// <summary>Shown while nobody is ranked.</summary>
    public required SceneObject Go_Empty { get; init; }

    public void Show()
    {
        Object.SetActive(true);
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Open_Win);
        var ascending = Manager_OnlineDb.Instance.sc_RankData;
        // Only rows that get an entry count towards the scroll length, and never more than there
        // are row objects.
        sc_ScrollView.Size_Item = RowPitch * Math.Min(ascending.Count, sc_RankBar.Length);
        Go_Empty.SetActive(ascending.Count == 0);
        foreach (var (rank, row) in sc_RankBar.Index())
        {
            // With 3 entries, rank 0 reads index 2 and rank 2 reads index 0; rank 3 gives -1,
            // which finds nothing and hides the row.
            if (ascending.ElementAtOrDefault(ascending.Count - 1 - rank) is { } entry)
                row.Show(rank, entry.Nickname, entry.ChapterCount, IsOwn(entry));
            else
                row.Object.SetActive(false);
        }
    }

    public void Btn_Close()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Close_Win);
        Object.SetActive(false);
    }

    /// <summary>
    /// Both forms of the id must match; the text is compared only when the numbers agree.
    /// </summary>
    static bool IsOwn(RankData entry) => entry.IdNumToInt == Web.Instance.GetID_Int() && entry.IdNum == Web.Instance.GetId();
}
