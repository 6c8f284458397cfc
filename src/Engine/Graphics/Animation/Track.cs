namespace Ravodozevod.Engine;

/// <summary>One channel of one bone through a clip. A rig without the bone ignores it.</summary>
public sealed record Track(string Bone, Track.Channel Drives, Track.Key[] Keys)
{
    public enum Channel
    {
        Move,
        Turn,
        Scale,
    }

    /// <summary>A value at a share of the clip's length, and the easing that leads up to it.</summary>
    public readonly record struct Key(float Time, Vector3 Value, Curve Easing);

    /// <summary>How late the track runs, as a share of the clip's length; it wraps round.</summary>
    public float Lag { get; init; }

    public void Apply(ref BonePose pose, float time)
    {
        var value = ValueAt(Lag == 0 ? time : time - Lag - MathF.Floor(time - Lag));
        if (Drives == Channel.Move) pose.Move += value;
        else if (Drives == Channel.Turn) pose.Turn = Maths.Euler(value) * pose.Turn;
        else pose.Scale *= value;
    }

    Vector3 ValueAt(float time)
    {
        if (time <= Keys[0].Time) return Keys[0].Value;
        for (int i = 1; i < Keys.Length; i++)
        {
            Key from = Keys[i - 1], to = Keys[i];
            if (time < to.Time) return Vector3.Lerp(from.Value, to.Value, to.Easing.Evaluate((time - from.Time) / (to.Time - from.Time)));
        }

        return Keys[^1].Value;
    }
}
