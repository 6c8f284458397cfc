/*
 * Displays the tier chances of a random box at a level the player can browse, beside the progress
 * of the player's own box. Show stores the kind and the clamped level and fills both halves. The
 * next and back buttons change only Lv and redraw the chances, so browsing leaves the progress
 * half alone.
 */
namespace Ravodozevod.Game;

/// <summary>Shows the chance of each tier at any level of a random box, and how far the player's own box has come.</summary>
public sealed class WinPercentView : Behaviour
{
    /// <summary>By tier: the rarer, the more decimals.</summary>
    static readonly string[] Formats = ["F1", "F1", "F2", "F3", "F3", "F4"];

    public required Label Text_Lv { get; init; }
    public required Label[] Text_Percent { get; init; }
    public required Label Text_CurrentLv { get; init; }
    public required Label Text_CurrentExp { get; init; }
    public required Slider Slider_Exp { get; init; }

    /// <summary>The level whose odds are shown.</summary>
    public int Lv { get; private set; }

    public Item.TYPE SpawnKind { get; private set; }

    static Manager Manager => Manager.Instance;

    public void Show(Item.TYPE type, int lv)
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Open_Win);
        Object.SetActive(true);
        (SpawnKind, Lv) = (type, Math.Clamp(lv, 0, RandomBox.LastLv));
        UpdateUi_Percent();
        UpdateUi_SpawnLv();
    }

    public void UpdateUi_Percent()
    {
        Text_Lv.Text = GameText.Labelled(GameText.BoxLevel, Lv + 1);
        var picker = new Yb_Random();
        // All tiers are added before the first label asks for its percentage, so that the picker
        // holds the full set.
        for (int tier = 0; tier < Item.TierCount; tier++) picker.AddProbability(tier, Manager.GetPercentValue_RandomItem(tier, Lv));
        // The tier also indexes Formats, so Text_Percent can have at most six labels.
        foreach (var (tier, label) in Text_Percent.Index()) label.Text = picker.GetRandomPercent(tier, Formats[tier]);
    }

    /// <summary>
    /// Every kind other than EquipItem shows the progress of the relic box.
    /// </summary>
    public void UpdateUi_SpawnLv() =>
        (SpawnKind == Item.TYPE.EquipItem ? RandomBox.Items : RandomBox.Relics).ShowProgress(Text_CurrentLv, Text_CurrentExp, Slider_Exp);

    public void Btn_LvNext(SceneObject button) => Browse(button, 1);

    public void Btn_LvBack(SceneObject button) => Browse(button, -1);

    public void Btn_Close()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Close_Win);
        Object.SetActive(false);
    }

    void Browse(SceneObject button, int step)
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_Middle, lockTime: 0);
        button.Reactivate();
        // Browsing stops at the ends and does not wrap: a step back from level 0 stays at 0, shown
        // as 1.
        Lv = Math.Clamp(Lv + step, 0, RandomBox.LastLv);
        UpdateUi_Percent();
    }
}
