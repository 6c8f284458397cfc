/*
 * Builds rooms as scenes of their own and photographs them from a camera over their centre. Render
 * picks the pairs of theme and room, and its overload stages, waits for and saves each one. A
 * single game serves all sheets, each Stage call loading a new scene in it.
 */
namespace Ravodozevod.Playtest;

/// <summary>
/// Rooms in themes, each named THEME/ROOM, with one door open and one shut. Unfiltered, it shows
/// every room in the first map's theme and one room in each other theme.
/// </summary>
sealed class RoomSheets : IGallerySection
{
    const float OverviewDistance = 46;

    public string Name => "rooms";

    public void Render(Gallery gallery)
    {
        using var game = gallery.NewGame();
        var content = ContentLibrary.Current;
        var rooms = content.List(RoomLayout.Folder, RoomLayout.Extension);
        // The theme of the first stage map's battle plan is the one shown with all rooms.
        string firstTheme = BattlePlan.Load(Manager.GetBattleSceneName(Manager_Map.MAPTYPE.Stage, 0)).ThemeName;
        foreach (string theme in content.List(MapTheme.Folder))
        {
            foreach (string room in rooms.Where(room => gallery.Wants($"{theme}/{room}")))
            {
                // With a filter, every match is drawn. Without one, 3 themes and 4 rooms give 4 +
                // 1 + 1 = 6 sheets, provided the first map's theme is listed.
                if (gallery.IsFiltered || theme == firstTheme || room == rooms[0])
                    Render(gallery, game, RoomLayout.Load(room), theme);
            }
        }
    }

    static void Render(Gallery gallery, GameDriver game, RoomLayout room, string theme)
    {
        game.Stage(root => Build(root, room, MapTheme.Load(theme)));
        game.Wait(1);
        gallery.SaveSheet(game, $"room-{theme}-{room.Name}");
    }

    static void Build(SceneObject root, RoomLayout room, MapTheme theme)
    {
        World.Current.Ui.Size = UiSystem.Landscape;
        Preferences.Current.SetInt(Manager.KEY_GRAPHIC, 2);
        var scenery = RoomScenery.AddTo(root, room, theme);
        foreach (var (mark, look) in new[] { (Mark.Barrel, theme.Barrel), (Mark.Fragile, theme.Fragile) })
        {
            foreach (var tile in room.All(mark))
                scenery.Show(root, look.Whole, tile).Position = tile.Centre;
        }

        // Every room shown here needs at least two doors, since the first two are taken by index.
        AddDoor(room.Doors[0], theme.Portal);
        AddDoor(room.Doors[1], theme.DoorLeaf);

        var focus = root.AddChild("Focus");
        focus.Position = room.Bounds.Centre;
        var camera = BattleRig.AddCamera(focus, OverviewDistance);
        camera.CanvasSize = UiSystem.Landscape;
        theme.Light(camera);

        void AddDoor(Doorway doorway, Model filling)
        {
            // Only the frame is placed and turned; the filling is added under it and so needs no
            // placing of its own.
            var door = scenery.Show(root, theme.DoorFrame);
            (door.Position, door.Rotation) = (doorway.Centre, Maths.Yaw(doorway.Yaw));
            scenery.Show(door, filling);
        }
    }
}
