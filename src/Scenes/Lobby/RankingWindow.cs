/*
 * Builds the ranking popup with all its rows up front, and the small plates that show the player's
 * own rank under the ranking's button. Build creates hidden rows inside a scroll area and hands
 * them to MenuRank, which gets the row pitch as well. AddOwnRank is a separate step that stores
 * its plates in the manager, so it needs the button but not the window.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="MenuRank"/>.</summary>
static class RankingWindow
{
    /// <summary>
    /// RowPitch less RowHeight leaves a gap of 12 between rows. ListHeight sizes the scroll view
    /// and is also passed on as ScrollRect_LimitSize, so the two must stay equal.
    /// </summary>
    const float RowWidth = 820, RowHeight = 104, RowPitch = 116, ListHeight = 1150;
    /// <summary>
    /// One tint per medal icon; Row turns them into the first entries of Go_IconRank in this order.
    /// </summary>
    static readonly Color[] Medals = Theme.Palette(0xFFC83D, 0xD5DEF2, 0xE08A4B);

    // Names come from other players, and may hold anything.
    static readonly TextStyle NameStyle = Theme.Caption.Left with { RichText = false, ShortensAmounts = false };

    public static MenuRank Build(SceneObject ui)
    {
        var popup = ui.Popup("Ranking", "Ranking", 960, 1520, hue: Hue.Purple);
        var body = popup.Body;
        body.Glow(340, Theme.Gold.WithAlpha(0.4f)).At(-270, 570);
        body.Icon("icons/ranking", 170).At(-270, 570).Object.Sparkles(220);
        body.Text("Who has cleared the most levels?\nSigned-in players join in Chapter 4.", Theme.Body.Left with { Size = 32 }, 560, 100)
            .At(130, 570);

        var well = body.Well(880, 1170).At(0, -125);
        var scroll = well.Scroll(870, ListHeight);
        var list = scroll.Content.Object.Box("Rows");
        var area = scroll.Object.Add(new CtlScrollView_Rank
        {
            scrollRect = scroll,
            RT_Scroll = scroll.Object.Rect,
            Tm_Item = list,
            ScrollRect_LimitSize = ListHeight,
            OffsetStartPosX = 0,
            OffsetStartPosY = 0,
        });
        // Hangs on the well and not in the scrolled list, so it stays centred whatever the scroll
        // position.
        var empty = well.Group("Empty");
        empty.Icon("icons/crown", 240).At(0, 140).Object.Bob();
        empty.Text("The throne is still empty.", Theme.Heading, 780).At(0, -50);

        // Each row's centre lies half a pitch below the top of its slot: rank 0 at -58, rank 1 at
        // -174. MenuRank gets the same RowPitch, so that its own reckoning can match this placing.
        var window = popup.Object.Add(new MenuRank
        {
            sc_RankBar = [.. Enumerable.Range(0, OnlineDbLayout.RankingLength).Select(rank => Row(list).At(0, -RowPitch * (rank + 0.5f)))],
            sc_ScrollView = area,
            RowPitch = RowPitch,
            Go_Empty = empty,
        });
        popup.AddClose(window.Btn_Close);
        return window;
    }

    /// <summary>Hangs the manager's rank labels under the ranking's button.</summary>
    public static void AddOwnRank(Manager manager, SceneObject button)
    {
        (manager.Root_Rank, manager.Text_Rank) = Plate("");
        manager.Root_RankOut = Plate("Unranked").Root;

        (SceneObject Root, Label Text) Plate(string text)
        {
            // Both plates take the same spot, 34 below the button's bottom edge, and start hidden,
            // so only one should be shown at a time.
            var plate = button.Pill(156, 40).Pin(Align.Bottom, 0, -34).Object.PopIn().Hidden();
            return (plate, plate.Text(text, Theme.Small with { Size = 28 }, 148).Tinted(Theme.Gold));
        }
    }

    /// <summary>
    /// Returns a row that starts hidden with empty texts, so slots without a player need no
    /// clearing.
    /// </summary>
    static MenuRankBar Row(SceneObject list)
    {
        var ground = list.Plate(RowWidth, RowHeight, Theme.Panel);
        var row = ground.Object.Hidden();
        var place = row.Box("Place", 100, 100).Pin(Align.Left, 14);
        // Go_IconRank holds one icon per medal and then a plain pill, so index 3 is the one
        // without a medal. All share the place box with the rank text, which is added after them.
        // Color_None is the colour the ground starts with, so an unselected row looks as it was
        // built.
        return row.Add(new MenuRankBar
        {
            Go_IconRank = [.. Medals.Select(metal => place.Icon("lobby/medal", 108).Tinted(metal).Object), place.Pill(88, 64).Object],
            Text_Rank = place.Text("", Theme.Figure, 80),
            Text_Name = row.Text("", NameStyle, 470).Pin(Align.Left, 136),
            Text_Score = row.Currency("icons/star", 170).Pin(Align.Right, 18).Label,
            Img_Bg = [ground],
            Color_Select = Color.Hex(0x3380F2),
            Color_None = Theme.Panel,
        });
    }
}
