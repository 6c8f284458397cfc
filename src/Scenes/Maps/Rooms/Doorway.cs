namespace Ravodozevod.Scenes;

/// <summary>The two tiles of a door, and the way that leads out through them.</summary>
public sealed record Doorway(GridTile First, GridTile Outward)
{
    public const int Width = 2, PorchDepth = 3;

    public GridTile Along => Outward == GridTile.Up ? GridTile.Right : GridTile.Up;

    public Vector3 Centre => (First.Centre + (First + Along).Centre) / 2;

    public float Yaw => Maths.YawOf(new(Outward.X, 0, Outward.Z));

    /// <summary>The wall tiles on either side, where the frame stands.</summary>
    public GridTile[] Posts => [First + Along * -1, First + Along * Width];

    /// <summary>The way behind the door that the hero leaves by.</summary>
    public IEnumerable<GridTile> Porch =>
        Enumerable.Range(1, PorchDepth).SelectMany(depth => new[] { First + Outward * depth, First + Along + Outward * depth });
}
