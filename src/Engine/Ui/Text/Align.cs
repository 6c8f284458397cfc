namespace Ravodozevod.Engine;

/// <summary>The nine points of a rectangle, row by row from the top.</summary>
public enum Align { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public static class AlignExtensions
{
    /// <summary>The point's offset from the centre as a share of the size: -0.5 to 0.5, y up.</summary>
    public static Vector2 Offset(this Align align) => new Vector2((int)align % 3 - 1, 1 - (int)align / 3) / 2;
}
