namespace Ravodozevod.Playtest;

/// <summary>A player who pushes against something and gets nowhere tries another way for a moment.</summary>
sealed class Unstick(int seed)
{
    const float Patience = 0.5f, Detour = 0.3f, Progress = 0.3f;

    readonly RandomSource whim = new(seed);
    Vector3 anchor, detour;
    float anchoredAt, detourEnds;

    public Vector3 Amend(Vector3 heading, Vector3 here)
    {
        if (Time.Now < detourEnds) return detour;
        if (heading == Vector3.Zero || Vector3.Distance(here, anchor) > Progress) (anchor, anchoredAt) = (here, Time.Now);
        if (Time.Now - anchoredAt < Patience) return heading;

        detourEnds = anchoredAt = Time.Now + Detour;
        return detour = Maths.Yaw(whim.Float(60, 300)).Rotate(heading);
    }
}
