namespace Ravodozevod.Game;

/// <summary>An entry on a show's time line. Times are seconds on the show's clock.</summary>
public abstract record ShowData
{
    public float StartTime { get; init; }
    public float EndTime { get; init; }
    public TARGETTPYE TargetType { get; init; }

    public float Span => EndTime - StartTime;
}
