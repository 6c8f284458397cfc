/*
 * Shows the chapters as a row of 3D islands under a horizontal strip of captions, with one scroll
 * offset driving both. Build makes the hidden sea and screen, gives each island a caption and a
 * model, and returns the MenuSelectMap that gets the input. While the screen is active, LateStep
 * first lets Settle adjust the offset, then aims the camera and blends the water colours from it.
 * Enabling or disabling the component swaps the sea with the objects in Replaced.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="MenuSelectMap"/>: the islands in a row on one sea, which sail by as their captions scroll.</summary>
sealed class MapChooser : Behaviour
{
    /// <summary>
    /// Spacing is one caption pitch in world units, so captions and islands move in step: an offset
    /// of 2 * EntryPitch aims the camera at x = -2 * Spacing, where island 2 stands.
    /// </summary>
    const float PixelsPerUnit = 58, Spacing = MenuSelectMap.EntryPitch / PixelsPerUnit, WaterlineY = 20, CardWidth = 620;

    /// <summary>Once the sea has nearly stopped, it glides on to an island in the way it last moved, or back when barely moved.</summary>
    const float SettleRate = 10, StillPixels = 1.5f, Nudge = 0.15f;

    /// <summary>
    /// The offset at the end of the last Settle; the difference from the current one tells how far
    /// the strip has moved since.
    /// </summary>
    float settledOffset;
    int heading;

    public required ScrollView Scroll { get; init; }
    public required Seascape Seascape { get; init; }

    /// <summary>What makes way while the chooser is open.</summary>
    public required SceneObject[] Replaced { get; init; }

    public static MenuSelectMap Build(Manager manager, WorldScreen home)
    {
        var islands = ChapterIsland.All;
        var seascape =
            Seascape.Build(manager, "Archipelago", islands.Select((_, map) => -map * Spacing), PixelsPerUnit, WaterlineY).Hidden();
        var screen = manager.go_Ui_World.Group("Chooser").Hidden();
        var scroll = screen.Scroll(Theme.Width, 1240, horizontal: true).At(0, 10);
        // Shifts the captions so that one at FirstEntryX comes to Theme.Width / 2, the middle of
        // the view, when the offset is zero.
        scroll.Content.Object.Parent!.Pin(Align.Left, Theme.Width / 2 - MenuSelectMap.FirstEntryX);
        screen.Ribbon("Choose a chapter", 640, Hue.Blue).At(0, 700);
        screen.Add(new MapChooser { Scroll = scroll, Seascape = seascape, Replaced = [home.Body, manager.sc_MenuWorld_MapMesh.Object] });

        var chooser = screen.Add(new MenuSelectMap
        {
            sc_SelectMap_Img = [.. islands.Select(Entry)],
            RT_ScrollViewSize = scroll.Content,
        });
        screen.BackButton(chooser.Btn_Close).Pin(Align.BottomLeft, Theme.Margin, LobbyBars.BottomHeight + 20);
        screen.Text("Drag or scroll to sail on", Theme.Figure with { Size = 36 }, 600).At(0, -652);
        return chooser;

        MenuSelectMap_Img Entry(ChapterIsland island, int map)
        {
            // Models run towards negative x because the camera looks back along z, which puts
            // later chapters on the right like their captions.
            var model = island.AddTo(seascape.Object);
            model.LocalPosition = new Vector3(-map * Spacing, 0, 0);
            return Caption(scroll.Content.Object.Box($"Map@{map}"), model, map, manager.sc_ExcelData_MapEnemyLv[map].Map_EnemyLv);
        }
    }

    protected override void OnEnable() => SetOpen(true);

    protected override void OnDisable() => SetOpen(false);

    protected override void LateStep()
    {
        // Comes first, so that the camera and colours follow the offset Settle has just set and do
        // not lag a frame behind the captions.
        Settle();
        var islands = ChapterIsland.All;
        // The clamp keeps both indices valid when the strip is pulled past an end. A place of 1.25
        // blends island 1 with a quarter of island 2; at a whole place both indices are the same.
        float place = Math.Clamp(Scroll.Offset / MenuSelectMap.EntryPitch, 0, islands.Count - 1), between = place % 1;
        ChapterIsland behind = islands[(int)place], ahead = islands[(int)MathF.Ceiling(place)];
        Seascape.LookAt(-Scroll.Offset / PixelsPerUnit);
        Seascape.Water.Tint = Seascape.Back.Tint = Color.Lerp(behind.Water, ahead.Water, between);
        Seascape.Water.SetColor(ShaderNames.Foam, Color.Lerp(behind.Foam, ahead.Foam, between));
    }

    void Settle()
    {
        float offset = Scroll.Offset, moved = offset - settledOffset;
        // A held or still moving strip is left alone; only its direction and offset are noted.
        // Resting without movement keeps the earlier heading.
        if (Scroll.IsHeld || MathF.Abs(moved) > StillPixels)
        {
            if (moved != 0) heading = Math.Sign(moved);
            settledOffset = offset;
            return;
        }
        float place = offset / MenuSelectMap.EntryPitch;
        // Nudge is the part of a pitch that counts as barely moved. Going forward, 1.1 gives
        // Ceiling(0.95) = 1 and returns, while 1.2 gives Ceiling(1.05) = 2 and goes on; going back
        // mirrors this with Floor.
        float island = heading >= 0 ? MathF.Ceiling(place - Nudge) : MathF.Floor(place + Nudge);
        // The exponential makes the glide cover the same share of the way per second at any frame
        // rate.
        Scroll.Offset = Maths.Lerp(offset, island * MenuSelectMap.EntryPitch, 1 - MathF.Exp(-SettleRate * Time.RealDelta));
        // Without this the glide's own step could exceed StillPixels in the next frame and be
        // taken for the player's movement.
        settledOffset = Scroll.Offset;
    }

    static MenuSelectMap_Img Caption(SceneObject card, SceneObject island, int map, string name)
    {
        card.Text(name, Theme.Title, CardWidth).At(0, 480);
        var here = card.Tag("You are here", Hue.Green, 280).At(0, 565).Object.Bob(0, 10);
        var locked = card.Panel(480, 150).At(0, -290);
        locked.Icon("icons/lock", 110).Pin(Align.Left, 30);
        locked.Text($"Chapter {map + 1}", Theme.Heading, 290).At(55, 4);
        locked.Refusing("Locked");
        var sail = card.Button("Go", "Go", Hue.Gold, 380).At(0, -470);

        var entry = card.Add(new MenuSelectMap_Img
        {
            sc_LevelBar = card.SmallLevelBar().At(0, -290),
            Go_MapImg = island,
            Go_Lock = locked,
            Go_SelectImg = here,
            Go_SelectBtn = sail.Object,
        });
        sail.Click = entry.Btn_Select;
        return entry;
    }

    void SetOpen(bool open)
    {
        Seascape.Object.SetActive(open);
        foreach (var replaced in Replaced)
            replaced.SetActive(!open);
    }
}
