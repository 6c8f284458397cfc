/*
 * Opens on a freshly computed set of hero stats and writes one finished line into each label. Show
 * takes the stats from MenuBag, Lines turns them into text, and the two lists are paired by
 * position alone. Nothing refreshes while the window is open, so a change of equipment shows at
 * the next Show.
 */
using static Ravodozevod.Game.KIV_Analytics;

namespace Ravodozevod.Game;

/// <summary>Lists all of the hero's stats.</summary>
public sealed class WinChrInfo : Behaviour
{
    public enum CHRINFOTYPE
    {
        TotalChapter, Power_Dash, Power_DashCri, Probability_Dash, Power_Close, Power_CloseCri, Probability_Close, AttackSpeed_Close,
        Hp, Def, TotalPower,
    }

    /// <summary>
    /// The speed that counts as no bonus: 1250 is shown as "+" and the text for 250 per mille.
    /// </summary>
    const int PlainSpeed = 1000;

    /// <summary>By <see cref="CHRINFOTYPE"/>.</summary>
    public required Label[] Text { get; init; }

    public void Show()
    {
        Object.SetActive(true);
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Open_Win);
        // Zip stops at the shorter list, so a label beyond the last line keeps its old text.
        foreach (var (label, line) in Text.Zip(Lines(MenuBag.ComputeHeroStats()))) label.Text = line;
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.Bag_Open_ChrInfo);
    }

    public void Btn_Close()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Close_Win);
        Object.SetActive(false);
        KIV_Analytics.Instance.AddPlayerLog(PLAYERACTION.Bag_Close_ChrInfo);
    }

    /// <summary>
    /// The order must stay that of CHRINFOTYPE, or values land under the wrong labels.
    /// </summary>
    static string[] Lines(Stat stat) =>
    [
        GameText.Labelled(GameText.LevelsCleared, Manager.Instance.GetTotalCompleterCount_Chapter()),
        GameText.Labelled(GameText.DashPower, stat.hPower_Dash),
        GameText.Labelled(GameText.DashCriticalPower, stat.Critical_Power_Dash),
        GameText.Labelled(GameText.DashCriticalChance, Info.GetTextPerMille(stat.Critical_Probable_Dash)),
        GameText.Labelled(GameText.ClosePower, stat.hPower_Close),
        GameText.Labelled(GameText.CloseCriticalPower, stat.Critical_Power_Close),
        GameText.Labelled(GameText.CloseCriticalChance, Info.GetTextPerMille(stat.Critical_Probable_Close)),
        GameText.Labelled(GameText.AttackSpeed, "+" + Info.GetTextPerMille((long)stat.Speed_Close - PlainSpeed)),
        GameText.Labelled(GameText.Hp, stat.hHp),
        GameText.Labelled(GameText.Defense, stat.hDef),
        GameText.Labelled(GameText.TotalPower, Manager.Instance.sc_MenuBag.TotalPower),
    ];
}
