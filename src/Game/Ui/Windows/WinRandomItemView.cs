using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>Reveals what the player has just received, slot by slot, and its way out last. It grants nothing.</summary>
public sealed class WinRandomItemView : Behaviour
{
    public enum TYPE { ItemView = 0, RandomBox = 1 }

    const float FirstDelay = 0.2f, CloseDelay = 0.2f, ShakeLead = 0.1f, TremblePower = 1, TrembleTime = 1;

    /// <summary>The two top tiers shake the view just before they show, and hold the next slot back.</summary>
    static readonly Dictionary<int, (SOUNDLIST Sound, float Power, float Duration)> Fanfares = new()
    {
        [4] = (SOUNDLIST.GradeUp, 30, 0.5f),
        [5] = (SOUNDLIST.RandomBox_Myth, 70, 1),
    };

    public required SceneObject[] Root_Type { get; init; }
    public required SceneObject[] Go_ItemIcon { get; init; }
    public required Ui_ItemIcon[] sc_ItemIcon { get; init; }
    public required SceneObject Go_Btn_Close { get; init; }
    public Label? Text_GemCount { get; init; }
    public Label? Text_ManaGemCount { get; init; }

    /// <summary>The price on the open-again button.</summary>
    public Label? Text_Price { get; init; }

    /// <summary>The open-again button and the one that closes a box's result, which trade sides as the press that opens it asks.</summary>
    public SideTrade? Sides_RandomBox { get; init; }

    /// <summary>Seconds between two slots.</summary>
    public float ShowDelay { get; init; } = 0.3f;

    /// <summary>Pays for another box and opens the view again.</summary>
    public Action? AC_RandomBox { get; set; }

    /// <summary>Raised when the icons are filled and the first slot is still to show.</summary>
    public event Action? Opened;

    static Manager Manager => Manager.Instance;

    public void SetRandomBoxAction(Action randomBox, int? price = null)
    {
        AC_RandomBox = randomBox;
        if (price is not null) Text_Price?.SetNumber(price.Value);
    }

    /// <summary>Unless told, shows count texts if any reward is more than one.</summary>
    public void Show(IReadOnlyList<Reward> rewards, TYPE type = TYPE.ItemView, bool? showCounts = null)
    {
        bool showCount = showCounts ?? rewards.Any(reward => reward.Count > 1);
        if (rewards is [var only]) Show((int)only.Id, only.Count, showCount, type);
        else Show([.. rewards.Select(reward => (int)reward.Id)], [.. rewards.Select(reward => reward.Count)], showCount, type);
    }

    public void Show(int showItemNum, int showItemCount, bool showCount, TYPE type)
    {
        Open([showItemNum], [showItemCount], showCount, type);
        Reveal(Go_ItemIcon[0], FirstDelay, SOUNDLIST.GetItem_Gem);
        Reveal(Go_Btn_Close, FirstDelay + CloseDelay, SOUNDLIST.Btn_Show);
    }

    public void Show(int[] showItemNum, int[] showItemCount, bool showCount, TYPE type)
    {
        Open(showItemNum, showItemCount, showCount, type);
        float delay = FirstDelay;
        for (int i = 0; i < showItemNum.Length; i++)
            delay += RevealSlot(i, delay) + ShowDelay;
        Reveal(Go_Btn_Close, delay + CloseDelay, SOUNDLIST.Btn_Show);
    }

    public void Btn_Close()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Close_Win);
        Object.SetActive(false);
    }

    public void Btn_RandomBox()
    {
        AC_RandomBox?.Invoke();
        Text_GemCount?.SetNumber(Manager.GetGemCount());
    }

    void Open(int[] items, int[] counts, bool showCount, TYPE type)
    {
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win);
        Manager.Root_RandomItemView.SetActive(true);
        Object.SetActive(true);
        Go_Btn_Close.SetActive(false);
        Info.SceneObjArray_Active((int)type, Root_Type);
        if (type == TYPE.RandomBox) Sides_RandomBox?.KeepPaidFrom(World.Current.Ui.PressedAt);
        ShowBalance(type == TYPE.RandomBox);
        Info.SceneObjArray_Active(-1, Go_ItemIcon);
        foreach (var icon in sc_ItemIcon)
        {
            icon.ShowEquipMark = false;
            icon.Active(false);
        }

        foreach (var (icon, item, count) in sc_ItemIcon.Zip(items, counts))
        {
            icon.Show((IDINFO)item, 0, count, showCount);
            if (Ui_ItemIcon.IsEquipment(icon.ItemType)) icon.SpawnFx(Item.GetTier(icon.Num));
        }
        Opened?.Invoke();
    }

    void ShowBalance(bool shown)
    {
        Text_GemCount?.Object.SetActive(shown && Text_ManaGemCount is null);
        Text_GemCount?.SetNumber(Manager.GetGemCount());
        Text_ManaGemCount?.Object.SetActive(shown);
        Text_ManaGemCount?.SetNumber(Manager.GetManaGemCount());
    }

    /// <returns>The extra time that the slot takes.</returns>
    float RevealSlot(int slot, float delay)
    {
        if (!Fanfares.TryGetValue(Item.GetTier(sc_ItemIcon[slot].Num), out var fanfare))
        {
            Reveal(Go_ItemIcon[slot], delay, SOUNDLIST.GetItem_Gem);
            return 0;
        }

        Manager.OnShake_RandomView(delay - ShakeLead, fanfare.Power, fanfare.Duration);
        Reveal(Go_ItemIcon[slot], delay, fanfare.Sound);
        Manager.OnShake_RandomView(delay, TremblePower, TrembleTime);
        return fanfare.Duration;
    }

    void Reveal(SceneObject target, float delay, SOUNDLIST sound) => Manager.KIVInvoke(() =>
    {
        if (!Object.Active) return;
        Sound.Instance.PlayUi(sound);
        target.SetActive(true);
    }, DELTATIME.UnTimeScale, delay);
}
