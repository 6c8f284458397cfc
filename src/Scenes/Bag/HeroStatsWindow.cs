/*
 * Lays out five cards in a column and hands their labels to WinChrInfo. Build calls Group once for
 * each card and joins the returned labels into one flat array, so a label's index follows from the
 * order and line counts of the calls: 0, then 1 to 3, 4 to 7, 8 and 9, and 10. Reordering the
 * cards or changing a line count therefore moves every figure after it.
 */
namespace Ravodozevod.Scenes;

/// <summary>All of the hero's stats, grouped by the attack that they belong to.</summary>
static class HeroStatsWindow
{
    const float Width = 880, LineHeight = 76;

    public static WinChrInfo Build(SceneObject parent)
    {
        var popup = parent.Popup("StatsWindow", "Hero stats", 980, 1380);
        var column = popup.Body.Column(18).At(0, -26);
        var window = popup.Object.Add(new WinChrInfo
        {
            Text =
            [
                .. Group(column, "icons/world", Theme.Purple, 1),
                .. Group(column, Kit.IconOf(Manager_Skill.TYPE.Water), Theme.Blue, 3),
                .. Group(column, Kit.IconOf(Manager_Skill.TYPE.Fire), Theme.Red, 4),
                .. Group(column, "icons/heart", Theme.Green, 2),
                .. Group(column, "icons/sword", Theme.Gold, 1).Select(total => total.Tinted(Theme.Gold)),
            ],
        });
        popup.AddClose(window.Btn_Close);
        return window;
    }

    static Label[] Group(SceneObject column, string icon, Color color, int lines)
    {
        var card = column.Well(Width, lines * LineHeight + 56);
        var emblem = card.Box("Emblem", 170, 170).Pin(Align.Left, 10);
        emblem.Glow(lines > 1 ? 220 : 140, color.WithAlpha(0.5f));
        emblem.Icon(icon, lines > 1 ? 136 : 100);
        var style = BagParts.LongFigure.Left with { Size = 40 };
        // Centres the lines on the card: three lines stand at 76, 0 and -76, a single one at 0.
        return [.. Enumerable.Range(0, lines).Select(line => card.Text("", style, 660).At(86, ((lines - 1) / 2f - line) * LineHeight))];
    }
}
