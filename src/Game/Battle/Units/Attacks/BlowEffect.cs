namespace Ravodozevod.Game;

/// <summary>
/// What a hit box's blow does on landing, made from the blow's definition. The default is a plain blow, so a new effect is a
/// property here with a default, a line in the reader, and its use where the hit record is made.
/// </summary>
public sealed record BlowEffect
{
    public static readonly BlowEffect Plain = new();

    /// <summary>Which of the hero's powers the blow deals.</summary>
    public HITTYPE HitType { get; init; }

    /// <summary>Belongs to the tutorial's dodging lesson, which counts the blows that miss.</summary>
    public bool Tuto_AttackTiming { get; init; }
}
