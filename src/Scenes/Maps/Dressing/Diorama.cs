/*
 * Composes the look of a room in its constructor: Island settles which tiles are land, GroundMesh
 * shapes them, and PropAt chooses at most one prop for each tile of the island's extent. Ground
 * and props are merged into one model, while the sea stays separate and is null for a theme
 * without water. Random choices come from streams seeded by tile and room name, so a room looks
 * the same each time it is built.
 */
using static Ravodozevod.Scenes.MapTheme;

namespace Ravodozevod.Scenes;

/// <summary>A room dressed in a theme: all that stands still as one model, and the sea around it.</summary>
public sealed class Diorama
{
    const float AnyWay = 180, SlightlyAskew = 4;

    readonly RoomLayout room;
    readonly MapTheme theme;
    readonly Island island;

    public Diorama(RoomLayout room, MapTheme theme)
    {
        (this.room, this.theme, island) = (room, theme, new Island(room));
        var ground = new Placement(new GroundMesh(room, theme, island).Build(), Vector3.Zero);
        // The extent reaches beyond the land, since shallows are dressed too; OfType drops the
        // tiles that got no prop.
        Scenery = Model.Merge(room.Name, island.Extent.Tiles.Select(PropAt).OfType<Placement>().Append(ground));
        Sea = theme.HasWater ? island.Sea() : null;
    }

    public Model Scenery { get; }
    public Model? Sea { get; }

    Placement? PropAt(GridTile tile)
    {
        // Each draw moves this one stream on, so adding or reordering draws changes how existing
        // rooms look.
        var random = Noise.At(tile, island.Salt);
        // Off the land, only tiles within two of a shore get a prop, lowered by Depth to the level
        // where the sea lies.
        if (!island.Has(tile))
            return tile.Around(2).Any(island.Has) && theme.HasWater ? Scatter(Place.Shallows, 0.2f, -theme.Depth) : null;
        // Tested before the marks, so a spawn point or barrel on a path still has paving under it.
        if (room.IsPaved(tile))
            return theme[Place.Paving].Draw(random, tile.Centre, 90 * random.Int(0, 4), SlightlyAskew);
        // Barrels and fragile props stay out because RoomBuilder adds them as objects of their
        // own, which can break apart from the merged model. Where woods yield nothing, the verge
        // is tried.
        return room[tile] switch
        {
            Mark.Wall => WallAt(tile, random),
            Mark.Tall => Scatter(Place.Tall),
            Mark.Low => Scatter(Place.Low),
            Mark.Lamp => theme[Place.Lamp].Draw(random, tile.Centre, 180, 0),
            Mark.Outside when HasRoomForWoods(tile) => Scatter(Place.Woods, 0.25f) ?? Scatter(Place.Verge, 0.2f),
            Mark.Outside => Scatter(Place.Verge, 0.15f),
            Mark.Barrel or Mark.Fragile => null,
            _ => Scatter(Place.Litter, 0.35f),
        };

        Placement? Scatter(Place place, float stray = 0, float height = 0) =>
            theme[place].Draw(
                random, tile.Centre + new Vector3(random.Float(-stray, stray), height, random.Float(-stray, stray)), 0, AnyWay);
    }

    /// <summary>Woods take every other tile, and keep out of the camera's way to the fight and the doors.</summary>
    bool HasRoomForWoods(GridTile tile) => ((tile.X + tile.Z) & 1) == 0 && !island.IsInFront(tile) && !tile.Around(1).Any(room.IsPaved);

    /// <summary>A wall's model runs along x and faces -z; it is turned to follow its neighbours.</summary>
    Placement? WallAt(GridTile tile, RandomSource random)
    {
        // The door's frame stands on these tiles. They still count as walls for their neighbours.
        if (room.Doors.Any(door => door.Posts.Contains(tile))) return null;
        bool alongX = IsWall(GridTile.Left) || IsWall(GridTile.Right), alongZ = IsWall(GridTile.Up) || IsWall(GridTile.Down);
        // Straight means walls on both sides along one axis and none on the other. A wall with
        // only a left neighbour is therefore an end, and takes the corner set if the theme has
        // one.
        bool isStraight = IsWall(GridTile.Left) && IsWall(GridTile.Right) && !alongZ
            || IsWall(GridTile.Up) && IsWall(GridTile.Down) && !alongX;
        var set = !isStraight && !theme[Place.Corner].IsEmpty ? theme[Place.Corner]
            : !island.IsInFront(tile) && !theme[Place.Backwall].IsEmpty ? theme[Place.Backwall]
            : theme[Place.Wall];
        return set.Draw(random, tile.Centre, alongX ? 0 : -90, SlightlyAskew);

        bool IsWall(GridTile side) => room[tile + side] == Mark.Wall;
    }
}
