namespace Ravodozevod.Game;

/// <summary>What the item boxes and the relic box share: a level that rises with use, and the way their draws are logged.</summary>
public sealed record RandomBox(Item.TYPE Kind, IDINFO LvId, IDINFO ExpId)
{
    public const int LastLv = 9;

    public static readonly RandomBox Items = new(Item.TYPE.EquipItem, IDINFO.SpawnRandomItemLv, IDINFO.SpawnRandomItemExp);
    public static readonly RandomBox Relics = new(Item.TYPE.Relic, IDINFO.SpawnRandomRelicLv, IDINFO.SpawnRandomRelicExp);

    /// <summary>The tiers that the action log mentions. It names the first of them that was drawn, and no other.</summary>
    static readonly (int Tier, string Name, bool Listed, string End)[] LoggedTiers =
        [(3, "Rare", false, ""), (4, "Legend", true, ", "), (5, "Myth", true, "")];

    public int Lv => Manager.Instance.GetAmount(LvId);

    public int Exp => Manager.Instance.GetAmount(ExpId);

    int Needed => MenuStore.GetSpawnMaxExp(Kind, Lv);

    public static string DescribeDraws(int[] items)
    {
        foreach (var (tier, name, listed, end) in LoggedTiers)
        {
            int[] found = [.. items.Where(item => Item.GetTier(item % Item.BlockSize) == tier)];
            if (found.Length == 0) continue;
            string list = listed ? string.Concat(found.Select(item => $"{Item.GetItemType(item)}-{item % Item.BlockSize}, ")) : "";
            return $"{name} : {found.Length}, {list}{end}";
        }
        return "";
    }

    /// <summary>Lifts the box by at most one level; the surplus stays as experience.</summary>
    public void AddExp(int value)
    {
        bool rises = Exp + value >= Needed;
        Manager.Instance.AddInfo(ExpId, rises ? value - Needed : value);
        if (rises) Manager.Instance.AddInfo(LvId, 1);
    }

    public void ShowProgress(Label level, Label experience, Slider gauge)
    {
        level.Text = $"{GameText.Get(GameText.BoxLevel)} {Lv + 1}";
        (experience.Text, gauge.Value) = Lv < LastLv ? ($"{Exp}/{Needed}", (float)Exp / Needed) : ("", 0);
    }
}
