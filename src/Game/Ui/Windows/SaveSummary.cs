/*
 * Fills four labels from an array of save values indexed by IDINFO, not from the running game's
 * manager.
 */
namespace Ravodozevod.Game;

/// <summary>A few figures by which a player can tell one save from another.</summary>
public sealed class SaveSummary : Behaviour
{
    public required Label Text_Lv { get; init; }
    public required Label Text_Chapter { get; init; }
    public required Label Text_Money { get; init; }
    public required Label Text_Gem { get; init; }

    public void Show(int[] values)
    {
        // Stored from zero: 0 shows as 1.
        Text_Lv.Text = $"{values[(int)IDINFO.IDLV] + 1}";
        Text_Chapter.Text = GameText.ChapterName(values[(int)IDINFO.MaxMap]);
        Text_Money.Text = Amount(IDINFO.Money);
        Text_Gem.Text = Amount(IDINFO.Gem);

        // A masked amount lies in two entries whose sum is the real one.
        string Amount(IDINFO id) => Info.GetTextComma(values[(int)id] + values[(int)MaskedValue.All[id].OffsetId]);
    }
}
