namespace Ravodozevod.Scenes;

/// <summary>Irregularity that is the same whenever a room is built, and leaves the game's random numbers alone.</summary>
static class Noise
{
    /// <summary>A stream of its own for each tile and purpose.</summary>
    public static RandomSource At(GridTile tile, int salt) => new(tile.X * 7919 + tile.Z * 104729 + salt * 1299709);

    /// <summary>From 0 to 1, changing smoothly over about the given distance.</summary>
    public static float Smooth(GridTile tile, float grain, int salt)
    {
        var point = new Vector2(tile.X, tile.Z) / grain;
        var cell = new GridTile((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        float x = Curve.EaseInOut.Evaluate(point.X - cell.X), z = Curve.EaseInOut.Evaluate(point.Y - cell.Z);
        return Maths.Lerp(Row(cell), Row(cell + GridTile.Up), z);

        float Row(GridTile left) => Maths.Lerp(At(left, salt).Value, At(left + GridTile.Right, salt).Value, x);
    }

    public static int SaltOf(string name) => name.Aggregate(0, (salt, letter) => salt * 31 + letter);
}
