namespace Ravodozevod.Game;

/// <summary>Three ints that their holder changes in place.</summary>
public sealed class Point3(int x = 0, int y = 0, int z = 0)
{
    public int x = x, y = y, z = z;

    public Point3(Point3 other) : this(other.x, other.y, other.z) { }

    public void Set(int x, int y, int z) => (this.x, this.y, this.z) = (x, y, z);

    public void Set(Point3 other) => Set(other.x, other.y, other.z);
}
