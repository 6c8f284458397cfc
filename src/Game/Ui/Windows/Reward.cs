namespace Ravodozevod.Game;

/// <summary>An amount of one good, item or relic. Each takes one slot of a reward view.</summary>
public readonly record struct Reward(IDINFO Id, int Count = 1)
{
    public Reward(int itemNum, int count = 1) : this((IDINFO)itemNum, count) { }

    /// <summary>
    /// That many of one thing: a good, such as silver keys, in one slot with its count, so that an amount looks the same wherever
    /// it comes from; an item or relic in a slot for each copy.
    /// </summary>
    public static Reward[] Copies(IDINFO id, int count) =>
        Item.GetItemType((int)id) is Manager.ITEMTYPE.Base or Manager.ITEMTYPE.Etc ? [new(id, count)] : [.. Enumerable.Repeat(new Reward(id), count)];

    /// <summary>
    /// Adds the rewards, saves, reveals them and refreshes the lobby. Record the claim and take the price first: this saves them too.
    /// </summary>
    public static void Grant(params IReadOnlyList<Reward> rewards) => Grant(rewards, showCount: null);

    /// <param name="showCount">Whether silver keys and items carry their counts; by default only if any reward is more than one.</param>
    public static void Grant(IReadOnlyList<Reward> rewards, bool? showCount)
    {
        Add(rewards);
        Manager.Instance.Save();
        ViewFor(rewards.Count)?.Show(rewards, showCounts: showCount);
        Manager.Instance.Update_Ui_Lobby();
    }

    /// <summary>Only adds them to the player values.</summary>
    public static void Add(params IReadOnlyList<Reward> rewards)
    {
        foreach (var (id, count) in rewards)
            Manager.Instance.AddInfo(id, count);
    }

    /// <summary>Only reveals them, in the view with that many slots; where there is none, nothing opens.</summary>
    public static void Show(params IReadOnlyList<Reward> rewards) => ViewFor(rewards.Count)?.Show(rewards);

    public static WinRandomItemView? ViewFor(int slots) => slots switch
    {
        1 => Manager.Instance.sc_RandomItemView_One,
        2 => Manager.Instance.sc_RandomItemView_Two,
        3 => Manager.Instance.sc_RandomItemView_Three,
        4 => Manager.Instance.sc_RandomItemView_Four,
        5 => Manager.Instance.sc_RandomItemView_Five,
        6 => Manager.Instance.sc_RandomItemView_Six,
        8 => Manager.Instance.sc_RandomItemView_Eight,
        10 => Manager.Instance.sc_RandomItemView_Ten,
        12 => Manager.Instance.sc_RandomItemView_Twelve,
        20 => Manager.Instance.sc_RandomItemView_20,
        30 => Manager.Instance.sc_RandomItemView_30,
        _ => null,
    };
}
