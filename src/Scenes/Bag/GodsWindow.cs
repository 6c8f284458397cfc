/*
 * Builds the window that shows the gods, the current pair's name and one row for each tier, and
 * hands the changing parts to a WinGodInfo. Each row is made in both its locked and its unlocked
 * look, and WinGodInfo receives them as arrays indexed by tier.
 */
namespace Ravodozevod.Scenes;

/// <summary>The gods above the ladder of their ability's tiers.</summary>
static class GodsWindow
{
    const float RowWidth = 880, RowHeight = 88;

    /// <summary>
    /// The order sets the places: each two neighbours form a left and right pair, from the
    /// outermost to the innermost.
    /// </summary>
    static readonly string[] Gods = ["curse", "moon", "nature", "shield", "fire", "water"];

    public static WinGodInfo Build(SceneObject parent)
    {
        var popup = parent.Popup("GodsWindow", "", 980, 1440, hue: Hue.Purple);
        popup.Title.Localized(GameText.GodsGift);
        var body = popup.Body;
        Pantheon(body.Box("Gods").At(0, 490));
        var name = body.Pill(RowWidth, 104, Theme.Ink).At(0, 330).Object;
        const string Rule = "Raise the grade of <color=#FFD23D>all six</color> equipped items, and the gods of your weapon " +
            "offer a free skill before each run.";
        body.Text(Rule, Theme.Body, RowWidth, 150).At(0, 186);
        var ladder = body.Column(14, Align.Top).At(0, 70);
        // Kept as an array because three queries below walk the rows, and each must see the same
        // widgets.
        var rows = Enumerable.Range(0, WinGodInfo.TierCount).Select(tier => Row(ladder, tier)).ToArray();

        var window = popup.Object.Add(new WinGodInfo
        {
            Text_GodName = name.Text("", Theme.Heading, 620).At(90, 0).Tinted(Theme.Gold),
            sc_GodIcon0 = name.ElementIcon(96).At(-370, 0),
            sc_GodIcon1 = name.ElementIcon(96).At(-274, 0),
            Text_Unlock = [.. rows.Select(row => row.State)],
            Go_Bar_Lock = [.. rows.Select(row => row.Locked)],
            Go_Bar_UnLock = [.. rows.Select(row => row.Unlocked)],
        });
        popup.AddClose(window.Btn_Close);
        return window;
    }

    /// <summary>From the outside in, so that the inner gods stand in front.</summary>
    static void Pantheon(SceneObject place)
    {
        place.Glow(560, Theme.Purple.WithAlpha(0.5f));
        // i / 2 is the pair and i % 2 the side. Pair 0 has size 190 at x = 370 either way, and
        // pair 2 has size 230 at 82 and stands 16 higher.
        foreach (var (i, god) in Gods.Index())
            place.Icon($"gods/{god}", 190 + i / 2 * 20).At((i % 2 == 0 ? -1 : 1) * (370 - i / 2 * 144), i / 2 * 8);
    }

    static (Label State, SceneObject Locked, SceneObject Unlocked) Row(SceneObject ladder, int tier)
    {
        var row = ladder.Box("Tier", RowWidth, RowHeight);
        // Both looks occupy the same place, so just one of them should be active at a time.
        SceneObject locked = row.Well(RowWidth, RowHeight), unlocked = row.Slab(Hue.Purple, RowWidth, RowHeight + 6).Object;
        locked.Icon("icons/lock", 58).Pin(Align.Left, 24);
        unlocked.Icon("icons/star", 64).Pin(Align.Left, 22, 4);
        // The texts belong to the row and not to either look, so they stay when the look changes.
        // Tier 0 takes the entry at FirstGodLevel + 1, and the tiers' entries must follow one
        // another.
        row.Text("", Theme.Figure.Left, 340).Localized(GameText.FirstGodLevel + tier + 1).Pin(Align.Left, 104, 3);
        return (row.Text("", Theme.Figure.Right with { Size = 36 }, 380).Pin(Align.Right, 32, 3), locked, unlocked);
    }
}
