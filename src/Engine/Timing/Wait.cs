namespace Ravodozevod.Engine;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next step.</summary>
public readonly struct Wait
{
    internal enum Kind { GameTime, RealTime, EndOfFrame, Condition }

    Wait(Kind kind, float seconds = 0, Func<bool>? condition = null) => (On, Length, Condition) = (kind, seconds, condition);

    public static Wait NextStep => default;

    /// <summary>After the late steps of this step, or of the next one when they are already over.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal Kind On { get; }
    internal float Length { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(Kind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    /// <summary>Asks once a step.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait For(Routine other) => Until(() => !other.IsRunning);
}
