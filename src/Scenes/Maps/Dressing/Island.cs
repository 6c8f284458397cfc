namespace Ravodozevod.Scenes;

/// <summary>The land that a room stands on: its own tiles, a ragged margin beyond its walls, and islets further out.</summary>
sealed class Island
{
    // Behind the room there is space for woods; in front, where they would hide the fight, only for a verge.
    const float BackMargin = 4.4f, FrontMargin = 2.4f, Raggedness = 2, Grain = 3.2f;
    const int IsletGap = 2, IsletReach = 9;
    const float IsletLevel = 0.76f;

    readonly RoomLayout room;
    readonly HashSet<GridTile> land;

    public Island(RoomLayout room)
    {
        this.room = room;
        Salt = Noise.SaltOf(room.Name);
        land = [.. room.Bounds.Tiles.Where(tile => room[tile] is not (Mark.Outside or Mark.Water))];
        foreach (var anchor in land.Where(tile => GridTile.Sides.Any(side => room[tile + side] == Mark.Outside)).ToArray())
            land.UnionWith(anchor.Around((int)BackMargin).Where(tile => IsMargin(tile, anchor)));
        land.UnionWith([.. Extent.Tiles.Where(IsIslet)]);
        land.RemoveWhere(tile => room[tile] == Mark.Outside && GridTile.Sides.Count(side => land.Contains(tile + side)) < 2);
    }

    public int Salt { get; }
    public GridRect Extent => room.Bounds.Grown(IsletReach);
    public IEnumerable<GridTile> Tiles => Extent.Tiles.Where(Has);

    public bool Has(GridTile tile) => land.Contains(tile);

    /// <summary>Whether something tall on the tile would stand between the camera and a place where units go.</summary>
    public bool IsInFront(GridTile tile) => Enumerable.Range(1, 3).Any(step =>
        tile + (GridTile.Left + GridTile.Up) * step is var behind
        && (IsArena(behind) || step < 3 && (IsArena(behind + GridTile.Right) || IsArena(behind + GridTile.Down))));

    public Model Sea() => Water.Around([.. GridRect.Cover(land).Select(ShoreOf)]);

    static Water.Shore ShoreOf(GridRect rect) => new(new(rect.Centre.X, rect.Centre.Z), new(rect.Width, rect.Depth), 0.45f);

    bool IsArena(GridTile tile) => room.IsOpen(tile) && !room.Doors.Any(door => door.Porch.Contains(tile));

    bool IsMargin(GridTile tile, GridTile anchor)
    {
        var away = tile.Centre - anchor.Centre;
        float margin = (away.Z > away.X ? BackMargin : FrontMargin) - Raggedness * Noise.Smooth(tile, Grain, Salt) * 0.6f;
        return room[tile] == Mark.Outside && away.Length() <= margin && !tile.Around(1).Any(near => room[near] == Mark.Water);
    }

    bool IsIslet(GridTile tile) =>
        Noise.Smooth(tile, Grain, Salt + 1) > IsletLevel && !tile.Around(IsletGap).Any(near => Has(near) || room[near] == Mark.Water);
}
