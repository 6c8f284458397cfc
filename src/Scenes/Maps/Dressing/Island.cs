namespace Ravodozevod.Scenes;

/// <summary>The land that a room stands on: its own tiles, a ragged margin beyond its walls, and islets further out.</summary>
sealed class Island
{
    // Behind the room there is space for woods; in front, where they would hide the fight, only for a verge.
    const float BackMargin = 4.4f, FrontMargin = 2.4f, Raggedness = 2, Grain = 3.2f;
    const int IsletGap = 2, IsletReach = 9;
    const float IsletLevel = 0.76f;

    readonly RoomLayout room;
    readonly HashSet<Tile> land;

    public Island(RoomLayout room)
    {
        this.room = room;
        Salt = Noise.SaltOf(room.Name);
        land = [.. room.Bounds.Tiles.Where(tile => room[tile] is not (Mark.Outside or Mark.Water))];
        foreach (var anchor in land.Where(tile => Tile.Sides.Any(side => room[tile + side] == Mark.Outside)).ToArray())
            land.UnionWith(anchor.Around((int)BackMargin).Where(tile => IsMargin(tile, anchor)));
        land.UnionWith([.. Extent.Tiles.Where(IsIslet)]);
        land.RemoveWhere(tile => room[tile] == Mark.Outside && Tile.Sides.Count(side => land.Contains(tile + side)) < 2);
    }

    public int Salt { get; }
    public TileRect Extent => room.Bounds.Grown(IsletReach);
    public IEnumerable<Tile> Tiles => Extent.Tiles.Where(Has);

    public bool Has(Tile tile) => land.Contains(tile);

    /// <summary>Whether something tall on the tile would stand between the camera and a place where units go.</summary>
    public bool IsInFront(Tile tile) => Enumerable.Range(1, 3).Any(step =>
        tile + (Tile.Left + Tile.Up) * step is var behind && (IsArena(behind) || step < 3 && (IsArena(behind + Tile.Right) || IsArena(behind + Tile.Down))));

    public Model Sea() => Water.Around([.. TileRect.Cover(land).Select(rect => new Water.Shore(new(rect.Centre.X, rect.Centre.Z), new(rect.Width, rect.Depth), 0.45f))]);

    bool IsArena(Tile tile) => room.IsOpen(tile) && !room.Doors.Any(door => door.Porch.Contains(tile));

    bool IsMargin(Tile tile, Tile anchor)
    {
        var away = tile.Centre - anchor.Centre;
        float margin = (away.Z > away.X ? BackMargin : FrontMargin) - Raggedness * Noise.Smooth(tile, Grain, Salt) * 0.6f;
        return room[tile] == Mark.Outside && away.Length() <= margin && !tile.Around(1).Any(near => room[near] == Mark.Water);
    }

    bool IsIslet(Tile tile) => Noise.Smooth(tile, Grain, Salt + 1) > IsletLevel && !tile.Around(IsletGap).Any(near => Has(near) || room[near] == Mark.Water);
}
