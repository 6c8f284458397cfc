/*
 * Builds the tower screen: a backdrop, one page of floors as stacked storeys, and two arrows for
 * paging. Build asks Floor for one row per place on the page and gives the resulting bars to a
 * single MenuDungeon, top row first. Each bar holds the switchable parts of its own storey and
 * receives the click of its own enter button. The rows belong to places on the page and carry no
 * floor number here, so their labels start empty.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="MenuDungeon"/>: a tower at night, whose storeys are the floors.</summary>
static class DungeonScreen
{
    /// <summary>
    /// Storeys of 112 at a pitch of 117 leave 5 between them. A row ends at 390 from the centre,
    /// and an arrow of 104 at 474 begins at 422, so the arrows stand clear of the tower by 32.
    /// </summary>
    const float RowWidth = 780, RowHeight = 112, RowPitch = 117, TopRowY = 400, ArrowX = 474;
    const string Storey = "dungeon/storey", ClearedStorey = "dungeon/storey_cleared";

    public static MenuDungeon Build(SceneObject root)
    {
        var screen = root.Group("Tower");
        screen.Add(new Image { Picture = "dungeon/tower", Opaque = true });
        screen.Glow(520, Theme.Purple.WithAlpha(0.35f)).At(0, 690).Object.Pulse(0.15f, 1.4f);
        screen.Picture("dungeon/shade", 210, 210).At(0, 690).Object.Bob(0, 14, 1.1f);
        screen.Ribbon("Shadow Dungeon", 640, Hue.Purple).At(0, 566);
        screen.Text("Beat the clock. No keys needed.", Theme.Small with { Size = 32 }, 700).At(0, 480).Tinted(Theme.Quiet);

        var down = screen.Box("Down").At(ArrowX, -210).Bob(0, -8).IconButton("Lower", "kit/left", hue: Hue.Blue, size: 104);
        var up = screen.Box("Up").At(ArrowX, -50).Bob(0, 8).IconButton("Higher", "kit/right", hue: Hue.Blue, size: 104);
        // The same quarter turn serves both arrows, since one starts from the left-pointing
        // picture and the other from the right-pointing one.
        down.Icon.Turned(90);
        up.Icon.Turned(90);
        var menu = screen.Add(new MenuDungeon
        {
            sc_MenuDungeonBar = [.. Enumerable.Range(0, MenuDungeon.FloorsPerPage).Select(row => Floor(screen, row))],
            Go_Arraw = [down.Object, up.Object],
        });
        // Going down the tower is the back view and going up is the next one; Go_Arraw keeps the
        // same order, down before up.
        down.Click = menu.Btn_BackView;
        up.Click = menu.Btn_NextView;
        return menu;
    }

    static MenuDungeonBar Floor(SceneObject screen, int row)
    {
        // Row 0 is the highest, at 400; row 1 stands at 283, and so on downwards.
        var root = screen.Box("Floor").At(0, TopRowY - RowPitch * row);
        // The lowest row has the shortest delay, 0.025, and each row above it waits 0.025 longer,
        // so the storeys arrive from the bottom up.
        root.Add(new Entrance { Delay = 0.025f * (MenuDungeon.FloorsPerPage - row) });
        var ground = root.Picture(Storey, RowWidth, RowHeight);
        // The lock is not handed to the bar. The cleared pill and the enter button are made later
        // at the same point and are larger, so either one covers it when shown.
        root.Icon("icons/lock", 62).At(276, 2).Tinted(Theme.Quiet.WithAlpha(0.6f)).Greyed = true;
        var prize = root.Pill(236, 64).At(24, 2);

        var complete = root.Box("Complete");
        complete.Pill(196, 72, Theme.Ink).At(276, 2).Object.Text("Cleared", Theme.Small with { Size = 32 }, 180).Tinted(Theme.Green);
        complete.Icon("icons/check", 64).At(-60, 2);
        var enter = root.Box("Open", RowWidth, RowHeight);
        enter.Highlight();
        var button = enter.Box("Throb").At(276, 2).Pulse(0.05f).Button("Enter", "Enter", Hue.Gold, 200, height: 92);

        var bar = root.Add(new MenuDungeonBar
        {
            Root = root,
            Img_Bg = ground,
            Img_ItemBg = prize,
            Text_Num = root.Text("", Theme.Figure.Left, 196).At(-194, 2),
            Text_GemCount = root.Text("", Theme.Figure.Right with { Size = 36 }, 156).At(48, 2),
            Go_ImgItem = root.Icon("goods/gem", 68).At(-62, 2).Object,
            Go_Enter = enter,
            Go_Complete = complete,
            Color_Lock = Theme.Ink.WithAlpha(0.5f),
            Color_Open = Theme.Ink,
            Sprite_Lock = ClearedStorey,
            Sprite_Open = Storey,
        });
        button.Click = bar.Btn_EnterDungeon;
        return bar;
    }
}
