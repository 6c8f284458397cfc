/*
 * Fits a rectangle to its text on enable and in every late step; an axis that is not selected
 * keeps its size.
 */
namespace Ravodozevod.Game;

/// <summary>Keeps a rectangle as large as a text needs.</summary>
public sealed class Ui_ChangeMySizetoTargetText : Behaviour
{
    public required UiRect RT_My { get; init; }
    public required Label Text_Target { get; init; }
    public bool Size_Width { get; init; }
    public bool Size_Height { get; init; }
    public Vector2 OffsetPos { get; init; }
    public bool MinX { get; init; }
    public int SizeMinX { get; init; } = 10;

    protected override void OnEnable() => LateStep();

    protected override void LateStep()
    {
        float width = Size_Width ? Text_Target.PreferredWidth + OffsetPos.X : RT_My.Width;
        float height = Size_Height ? Text_Target.PreferredHeight + OffsetPos.Y : RT_My.Height;
        // The minimum concerns width alone, even when Size_Width is off: 6 becomes 10 by default.
        RT_My.Size = new Vector2(MinX ? MathF.Max(width, SizeMinX) : width, height);
    }
}
