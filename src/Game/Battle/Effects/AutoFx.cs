/*
 * Plays a group of particle effects on enabling, and again at intervals if the object has moved
 * since the last accepted check. Creation gathers the effects, enabling fits their root to the
 * collider box, and stepping runs the timer, the distance test and the optional ray in that order.
 */
namespace Ravodozevod.Game;

/// <summary>Repeats a burst that fills a box for as long as its object moves.</summary>
public sealed class AutoFx : Behaviour
{
    const float LeastMove = 0.00001f, RayLift = 0.5f;

    ParticleEffect[] effects = [];
    Vector3 oldPos;
    float currentTime;

    public required BoxCollider coll_box { get; init; }
    public required ParticleEffect sc_Particle { get; init; }
    public float LoopTime { get; init; } = 0.1f;

    /// <summary>Bursts only where a ray finds something, such as ground under the feet.</summary>
    public bool RayCheck { get; init; }
    public Vector3 RayCheck_Dir { get; init; } = -Vector3.UnitY;
    public int RayCheck_Layer { get; init; }
    public float RayCheck_Length { get; init; } = 1;

    protected override void OnCreate() => effects = [.. sc_Particle.Object.GetAllInChildren<ParticleEffect>()];

    protected override void OnEnable()
    {
        (oldPos, currentTime) = (Object.Position, 0);
        (sc_Particle.Object.LocalPosition, sc_Particle.Object.LocalScale) = (coll_box.Centre, coll_box.Size);
        Burst();
    }

    protected override void Step()
    {
        if ((currentTime += Time.Delta) <= LoopTime) return;
        // The excess is dropped, not carried over: with a LoopTime of 0.1 and frames of 0.04, a
        // check comes every 0.12 seconds.
        currentTime = 0;
        if (Vector3.Distance(oldPos, Object.Position) <= LeastMove) return;
        // Stored before the ray is cast, so a miss uses up this movement and the next try needs a
        // new one.
        oldPos = Object.Position;
        if (!RayCheck || Physics.Raycast(oldPos + Vector3.UnitY * RayLift, RayCheck_Dir, out _, RayCheck_Length, RayCheck_Layer))
            Burst();
    }

    void Burst() => Array.ForEach(effects, effect => effect.Play());
}
