namespace Ravodozevod.Playtest;

/// <summary>
/// What a player makes of the screen: the red shapes on the ground and the shots in flight. Only what is drawn counts,
/// only once it has been in view for his reaction time to it, and for as long again after it has gone; some he never sees.
/// </summary>
sealed class Eyes(Reflexes reflexes)
{
    const float ShotLookAhead = 0.7f, HighShot = 2.5f;

    readonly Model warningDisc = Models.Get(GroundWarnings.Disc), warningBox = Models.Get(GroundWarnings.Box);
    Dictionary<Behaviour, Sighting> seen = [], seenBefore = [];
    readonly List<(Danger Shape, float SeenAt, float Linger)> warnings = [];

    readonly record struct Sighting(float Since, Vector3 Position, float At, float Reaction);

    public List<Danger> Dangers { get; } = [];

    /// <summary>The least clearance from any danger.</summary>
    public float Clearance(Vector3 point)
    {
        float least = float.MaxValue;
        foreach (var danger in Dangers) least = MathF.Min(least, danger.Clearance(point));
        return least;
    }

    public void Look(Camera camera)
    {
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        Dangers.Clear();
        warnings.RemoveAll(warning => Time.Now - warning.SeenAt > warning.Linger);
        foreach (var renderer in Visuals.Current.Renderers)
        {
            if (renderer is ModelView view && (view.Model == warningDisc || view.Model == warningBox)) SeeWarning(view, camera);
            else if (renderer.Object.GetInParents<AttackBall>() is { TargetType: OBJTYPE.Player } shot && !seen.ContainsKey(shot))
                SeeShot(shot, camera);
        }
        Dangers.AddRange(warnings.Select(warning => warning.Shape).Distinct());
    }

    void SeeWarning(ModelView view, Camera camera)
    {
        var (shape, half) = (view.Object, view.Object.Scale / 2);
        if (shape.Parent?.Name == "Fill") return;
        var ends = shape.Forward * half.Z;
        bool inView =
            IsInView(shape.Position, camera) || IsInView(shape.Position + ends, camera) || IsInView(shape.Position - ends, camera);
        if (!inView || SunkIn(view) is not { } linger) return;
        var area =
            view.Model == warningDisc ? Danger.Disc(shape.Position, half.X) : new(shape.Position, shape.Forward, new(half.X, half.Z), 0);
        warnings.Add((area, Time.Now, linger));
    }

    void SeeShot(AttackBall shot, Camera camera)
    {
        var position = shot.Object.Position;
        if (!IsInView(position, camera) || SunkIn(shot) == null || position.Y > HighShot || !seenBefore.TryGetValue(shot, out var last)) return;
        var velocity = (position - last.Position).Flat() / MathF.Max(Time.Now - last.At, 0.001f);
        if (velocity != Vector3.Zero) Dangers.Add(Danger.Lane(position, velocity * ShotLookAhead, shot.BallSize));
    }

    /// <summary>Notes the thing in sight; once it has been there for his reaction to it, how long that reaction is.</summary>
    float? SunkIn(Behaviour thing)
    {
        var (since, reaction) = seenBefore.TryGetValue(thing, out var last) ? (last.Since, last.Reaction) : (Time.Now, reflexes.Next());
        seen[thing] = new Sighting(since, thing.Object.Position, Time.Now, reaction);
        return Time.Now - since >= reaction ? reaction : null;
    }

    static bool IsInView(Vector3 point, Camera camera) => camera.WorldToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
}
