namespace Ravodozevod.Scenes;

/// <summary>A room as it is drawn in content/rooms, before any theme dresses it. See docs/maps.md.</summary>
public sealed class RoomLayout
{
    public const string Folder = "rooms", Extension = ".txt";
    const char Comment = ';';

    // The drawing is moved in far enough for a porch on its left to lie on the grid.
    static readonly GridTile Origin = new(Doorway.PorchDepth, 0);

    readonly OrderedDictionary<GridTile, Mark> marks = [];
    readonly int lineCount;

    public RoomLayout(string name, string text)
    {
        Name = name;
        string[] lines = text.TrimEnd().ReplaceLineEndings("\n").Split('\n');
        lineCount = lines.Length;
        foreach (var (index, line) in lines.Index().Where(line => !line.Item.StartsWith(Comment)))
            ReadRow(line, lineCount - 1 - index);

        (Start, End) = (Only(Mark.Start), Only(Mark.End));
        Doors = [FindDoor(Mark.Door0), FindDoor(Mark.Door1)];
        foreach (var tile in Doors.SelectMany(door => door.Porch))
        {
            marks[tile] = this[tile] is Mark.Outside or Mark.Water
                ? Mark.Path
                : throw Error(tile, "the three tiles behind a door stay empty");
        }

        var (left, bottom) = (marks.Keys.Min(tile => tile.X), marks.Keys.Min(tile => tile.Z));
        Bounds = new(left, bottom, marks.Keys.Max(tile => tile.X) - left + 1, marks.Keys.Max(tile => tile.Z) - bottom + 1);
        SpawnPoints = [.. SpreadOut([.. All(Mark.Spawn)]), .. All(Mark.LastSpawn)];
    }

    public string Name { get; }
    public GridRect Bounds { get; }
    public GridTile Start { get; }
    public GridTile End { get; }
    public IReadOnlyList<Doorway> Doors { get; }

    /// <summary>In the order that a wave fills them.</summary>
    public IReadOnlyList<GridTile> SpawnPoints { get; }

    public Mark this[GridTile tile] => marks.GetValueOrDefault(tile, Mark.Outside);

    public static RoomLayout Load(string name)
    {
        var content = ContentLibrary.Current;
        return content.Cached(name, () => new RoomLayout(name, content.ReadText(PathOf(name))));
    }

    public IEnumerable<GridTile> All(Mark mark) => marks.Where(entry => entry.Value == mark).Select(entry => entry.Key);

    /// <summary>Whether a unit can ever stand there, once doors are open and barrels smashed.</summary>
    public bool IsOpen(GridTile tile) => this[tile] is not (Mark.Outside or Mark.Water or Mark.Wall or Mark.Tall or Mark.Low or Mark.Lamp);

    /// <summary>A path runs on under the marks that are drawn on it.</summary>
    public bool IsPaved(GridTile tile) => this[tile] switch
    {
        Mark.Path or Mark.Door0 or Mark.Door1 => true,
        Mark.Floor => false,
        _ => IsOpen(tile) && GridTile.Sides.Count(side => this[tile + side] == Mark.Path) >= 2,
    };

    public ContentException Error(GridTile tile, string problem) =>
        new(PathOf(Name), Math.Max(lineCount - tile.Z, 1), $"column {tile.X - Origin.X + 1}: {problem}");

    static string PathOf(string name) => $"{Folder}/{name}{Extension}";

    /// <summary>From the middle one on, each point is the farthest from those before it, so that a small wave fills the room too.</summary>
    static List<GridTile> SpreadOut(List<GridTile> points)
    {
        List<GridTile> order = [];
        while (points.Count > 0)
        {
            var next = order.Count == 0
                ? points.MinBy(point => points.Sum(other => Vector3.Distance(point.Centre, other.Centre)))
                : points.MaxBy(point => order.Min(taken => Vector3.Distance(point.Centre, taken.Centre)));
            order.Add(next);
            points.Remove(next);
        }
        return order;
    }

    void ReadRow(string line, int z)
    {
        foreach (var (column, letter) in line.Index().Where(letter => letter.Item != (char)Mark.Outside))
        {
            var tile = Origin + new GridTile(column, z);
            marks[tile] = Enum.IsDefined((Mark)letter) ? (Mark)letter : throw Error(tile, $"\"{letter}\" is no mark");
        }
    }

    GridTile Only(Mark mark) => All(mark).ToArray() is [var tile] ? tile : throw Error(Origin, $"a room has exactly one \"{(char)mark}\"");

    Doorway FindDoor(Mark mark)
    {
        var door = All(mark).OrderBy(tile => tile.X + tile.Z).ToArray() switch
        {
            [var first, var second] when second == first + GridTile.Right => new Doorway(first, GridTile.Up),
            [var first, var second] when second == first + GridTile.Up => new Doorway(first, GridTile.Left),
            var tiles => throw Error(tiles.FirstOrDefault(Origin), $"a door is two \"{(char)mark}\" side by side in a top or left wall"),
        };
        return door.Posts.All(post => this[post] == Mark.Wall) ? door : throw Error(door.First, "a door has a wall on either side");
    }
}
