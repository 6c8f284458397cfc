/*
 * Moves a pickup in two layers: Fall shifts the object itself, while Spin and Bob touch only the
 * visible child, so they do not disturb each other. Burst clears the last run's state and draws
 * new random values; Step then calls Spin each time, and Fall and Bob until the pickup is called
 * to the hero. Land ends the fall at floor height, y = 0.
 */
namespace Ravodozevod.Game;

// The burst, the fall, the spin and the bob.
public sealed partial class Item_Drop
{
    const float LeastBossBoost = 1.1f, MostBossBoost = 2, LastingForceShare = 0.3f;
    const float LandSoundLock = 0.2f, MetalShake = 0.5f, MetalShakeTime = 0.5f, MetalResumeTime = 0.3f;

    // Walls are felt for at one height, so that a high toss does not carry a pickup over one.
    const float WallDistance = 0.5f, WallProbeHeight = 0.25f;

    Vector3 DownPower = Vector3.One, ForceValue, ForceValue_Start;
    float ForceChangeTime_X, ForceChangeTime_Z, IdleMoveTime, Rot_StopTime = 1, Rot_StopTimeMul;

    /// <summary>The range of the burst's force on each axis, in units a second.</summary>
    public Vector3 Power_Min { get; init; } = Vector3.One;
    public Vector3 Power_Max { get; init; } = Vector3.One;

    /// <summary>The range of gravity (y) and of the rates at which the sideways forces die down.</summary>
    public Vector3 RandomMin_DownPower { get; init; } = Vector3.One;
    public Vector3 RandomMax_DownPower { get; init; } = Vector3.One;

    /// <summary>Degrees a second about each axis, at first and once settled.</summary>
    public Vector3 Rot_Speed { get; init; }
    public Vector3 Rot_Speed_Min { get; init; }

    /// <summary>The least and the most seconds that the spin takes to settle.</summary>
    public Vector2 Rot_Duration { get; init; } = Vector2.One;
    public float Idle_MoveSpeed { get; init; } = 1;
    public float Idle_MovePosY { get; init; } = 1;
    public Curve Cuv_IdleMove { get; init; } = Curve.EaseInOut;

    public bool bLand { get; private set; }

    /// <summary>
    /// With SpawnDir None a pickup stays where it was put, and bLand stays false because Land does
    /// not run.
    /// </summary>
    bool IsFalling => !bLand && SpawnDir != SPAWNDIR.None;

    /// <summary>
    /// Only Up gives a force, with the signs of x and z drawn separately. Out starts from rest and
    /// simply drops.
    /// </summary>
    public void SetSpawnDir(SPAWNDIR spawnDir) =>
        ForceValue_Start = ForceValue =
            spawnDir == SPAWNDIR.Up ? new Vector3(DrawSide(), 1, DrawSide()) * Draw(Power_Min, Power_Max) : default;

    static Vector3 Draw(Vector3 least, Vector3 most) =>
        new(Rng.Float(least.X, most.X), Rng.Float(least.Y, most.Y), Rng.Float(least.Z, most.Z));

    /// <summary>
    /// Blends from the current force, not the first one, so the steps compound. With force 2, start
    /// 2 and progress 0.5 the target is 0.6 and the result 1.3. Zero stays zero, so a force stopped
    /// by a wall does not come back.
    /// </summary>
    static float Decay(float force, float start, float progress) => force == 0 ? 0 : Maths.Lerp(force, start * LastingForceShare, progress);

    float DrawSide() => (Rng.Int(0, 2) == 0 ? -1 : 1) * (bBossStage ? Rng.Float(LeastBossBoost, MostBossBoost) : 1);

    void Burst()
    {
        (bLand, ForceChangeTime_X, ForceChangeTime_Z) = (false, 0, 0);
        // A random phase keeps pickups from bobbing in step, and also varies how soon IsCalled can
        // hold.
        IdleMoveTime = Rng.Float(0, 1);
        (Rot_StopTime, Rot_StopTimeMul) = (0, 1 / Rng.Float(Rot_Duration.X, Rot_Duration.Y));
        DownPower = Draw(RandomMin_DownPower, RandomMax_DownPower);
        SetSpawnDir(SpawnDir);
    }

    void Spin(float delta)
    {
        if (Rot_StopTime < 1) Rot_StopTime += delta * Rot_StopTimeMul;
        var turn = Maths.Euler(Maths.Lerp(Rot_Speed, Rot_Speed_Min, Rot_StopTime) * delta);
        tm_Mesh.LocalRotation = Quaternion.Normalize(tm_Mesh.LocalRotation * turn);
    }

    void Bob(float delta)
    {
        IdleMoveTime += delta * Idle_MoveSpeed;
        if (IdleMoveTime > 2) IdleMoveTime = 0;
        // Folds the time, which runs from 0 to 2, into a rise and a return: 1.4 gives 0.6.
        float phase = IdleMoveTime > 1 ? 2 - IdleMoveTime : IdleMoveTime;
        tm_Mesh.LocalPosition = new Vector3(0, Cuv_IdleMove.Evaluate(phase) * Idle_MovePosY, 0);
    }

    void Fall(float delta)
    {
        if (FacesWall()) ForceValue.X = ForceValue.Z = 0;
        ForceValue.X = Decay(ForceValue.X, ForceValue_Start.X, ForceChangeTime_X += delta * DownPower.X);
        ForceValue.Z = Decay(ForceValue.Z, ForceValue_Start.Z, ForceChangeTime_Z += delta * DownPower.Z);
        ForceValue.Y -= delta * DownPower.Y;
        // The force must point down, or a toss from the floor would land at once. The height is
        // the one before this step's move, so a touchdown is noticed one step later.
        if (ForceValue.Y < 0 && Object.Position.Y <= 0) Land();
        var next = Object.Position + ForceValue * delta;
        Object.Position = next with { Y = MathF.Max(next.Y, 0) };
    }

    bool FacesWall()
    {
        if (ForceValue.Flat() == Vector3.Zero) return false;
        // Only the signs count, so the probe is always diagonal: a force of (3, 0, 0.2) looks
        // along (1, 0, 1).
        var heading = new Vector3(ForceValue.X > 0 ? 1 : -1, 0, ForceValue.Z > 0 ? 1 : -1).Normalized();
        return Physics.Raycast(Object.Position with { Y = WallProbeHeight }, heading, out _, WallDistance, Info.CollType_Bg_Road);
    }

    void Land()
    {
        (ForceValue, bLand) = (Vector3.Zero, true);
        ShowObj_Idle?.SetActive(true);
        PlaySound(Sound_Land, LandSoundLock);
        // The rest undoes what OnEnable began for mystery metal: the close-up ends and battle time
        // may resume.
        if (Type != TYPE.MysteryMetal0) return;
        Manager.HideSubCam();
        Manager.OnCameraShake(MetalShake, MetalShakeTime, true);
        if (Manager.isGamePlay()) Manager.OnTimeSlow_InGame(DIR.Up, MetalResumeTime);
    }
}
