namespace Ravodozevod.Game;

/// <summary>The shadow dungeon's floors, a page at a time with the highest on top.</summary>
public sealed class MenuDungeon : Behaviour
{
    public enum TYPE { ShadownDungeon = 0 }

    public const int FloorsPerPage = 10, ViewMax = 10, FloorCount = FloorsPerPage * ViewMax;
    const int FirstFloorsGems = 500, SteepFloors = 21, SteepStep = 200, GentleStep = 100;

    public required MenuDungeonBar[] sc_MenuDungeonBar { get; init; }

    /// <summary>To the previous page and to the next.</summary>
    public required SceneObject[] Go_Arraw { get; init; }

    public TYPE Type { get; private set; }
    public int ViewNum { get; private set; }

    /// <summary>The floor to clear next; <see cref="FloorCount"/> when none is left.</summary>
    public static int NextFloor => Manager.Instance.GetInfo(IDINFO.Dungeon_ShadowMax);

    public static int GetRewardGemCount(int num) =>
        num < 2 ? FirstFloorsGems : SteepStep * Math.Min(num, SteepFloors) + GentleStep * Math.Max(num - SteepFloors, 0);

    public void Show()
    {
        Object.SetActive(true);
        Type = TYPE.ShadownDungeon;
        ShowPage(NextFloor / FloorsPerPage);
    }

    public void Hide() => Object.SetActive(false);

    public void Btn_NextView() => ShowPage(ViewNum + 1);

    public void Btn_BackView() => ShowPage(ViewNum - 1);

    public void UpdateUi_Bar()
    {
        foreach (var (i, bar) in sc_MenuDungeonBar.Index())
            bar.Show(Type, FloorsPerPage * (ViewNum + 1) - 1 - i);
    }

    public void UpdateUi_Arrow()
    {
        Go_Arraw[0].SetActive(ViewNum > 0);
        Go_Arraw[1].SetActive(ViewNum < ViewMax - 1);
    }

    void ShowPage(int page)
    {
        ViewNum = Math.Clamp(page, 0, ViewMax - 1);
        UpdateUi_Bar();
        UpdateUi_Arrow();
    }
}
