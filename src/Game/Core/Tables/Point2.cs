namespace Ravodozevod.Game;

/// <summary>A pair of ints that its holder changes in place. Compare two with <see cref="Info.Compare_CeillNum"/>.</summary>
public sealed class Point2(int x = 0, int y = 0)
{
    public int x = x, y = y;

    public Point2(Point2 other) : this(other.x, other.y) { }

    public void Set(int x, int y) => (this.x, this.y) = (x, y);

    public void Set(Point2 other) => Set(other.x, other.y);

    public override string ToString() => $"({x}, {y})";
}
