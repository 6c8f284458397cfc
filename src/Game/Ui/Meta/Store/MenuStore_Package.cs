/*
 * Keeps the list of chapter packages still on offer and pages through them. Init_PackageCount
 * rebuilds the list from the player's progress and purchase marks, and Refresh brings the buttons,
 * boxes and title in line with it. Num is a position in that list, not a chapter: with chapters 0
 * and 2 on offer, Num 1 shows chapter 2.
 */
namespace Ravodozevod.Game;

/// <summary>The store's package section. It offers a package for each chapter reached, once a season, and shows one at a time.</summary>
public sealed class MenuStore_Package : Behaviour
{
    public required Label Text_ChapterNum { get; init; }
    public required MenuStore_PackageBox[] sc_PackageBox { get; init; }

    /// <summary>Back and next.</summary>
    public required SceneObject[] Go_Btn_Change { get; init; }

    /// <summary>The chapters on offer, ascending.</summary>
    public List<int> PackageNum { get; } = [];

    /// <summary>The index of the one that is shown.</summary>
    public int Num { get; private set; }

    public int SeasonNum { get; private set; }

    public int GetPackageCount() => PackageNum.Count;

    public void Init_PackageCount()
    {
        (SeasonNum, Num) = (MenuBattlePass.GetBattlePassSeasonNum(), 0);
        // A highest map of 2 offers chapters 0 to 2, but never more than there are boxes.
        int reached = Math.Min(Manager.Instance.GetMaxMap(0) + 1, sc_PackageBox.Length);
        PackageNum.Clear();
        // The mark holds the season of the last purchase, so a package returns by itself when the
        // season number changes.
        PackageNum.AddRange(Enumerable.Range(0, reached).Where(c => Manager.Instance.GetInfo(IDINFO.Store_Packege_0 + c) != SeasonNum));
    }

    public void Show()
    {
        Object.SetActive(true);
        foreach (var (chapter, box) in sc_PackageBox.Index())
            box.PackageNum = chapter;
        Init_PackageCount();
        Refresh();
    }

    public void Hide() => Object.SetActive(false);

    public void Update_Btn()
    {
        Go_Btn_Change[0].SetActive(Num > 0);
        Go_Btn_Change[1].SetActive(Num < PackageNum.Count - 1);
    }

    public void Update_Package()
    {
        foreach (var (chapter, box) in sc_PackageBox.Index())
        {
            // The count is tested first, since indexing an empty list would throw.
            if (PackageNum.Count > 0 && chapter == PackageNum[Num]) box.Show();
            else box.Hide();
        }
    }

    public void Update_ChapterNum()
    {
        string title = PackageNum.Count > 0
            ? GameText.Filled(GameText.ChapterPack, PackageNum[Num] + 1)
            : GameText.Get(GameText.ChapterPack);
        Text_ChapterNum.Object.Reactivate();
        Text_ChapterNum.Text = $"{MenuBattlePass.GetSeasonName()} : {title}";
    }

    public void Btn_Next() => Turn(1);

    public void Btn_Back() => Turn(-1);

    void Turn(int step)
    {
        // Stops at both ends without wrapping round, and without a sound.
        if (Num + step < 0 || Num + step >= PackageNum.Count) return;
        Num += step;
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_Small);
        Refresh();
    }

    void Refresh()
    {
        Update_Btn();
        Update_Package();
        Update_ChapterNum();
    }
}
