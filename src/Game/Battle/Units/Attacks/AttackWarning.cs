namespace Ravodozevod.Game;

/// <summary>Shows the ground shape of an attack's next blow, and fills it up until that blow falls.</summary>
public sealed class AttackWarning : Behaviour
{
    /// <summary>The shape shows until <paramref name="Time"/> on the show's clock; the fill grows along its axes that are 1.</summary>
    public sealed record Blow(float Time, SceneObject Shape, SceneObject[] Fills, Vector3 GrowsAlong);

    const float Linger = 0.1f, LeastFill = 0.02f;

    public required ShowPlay Player { get; init; }

    /// <summary>In rising time.</summary>
    public required Blow[] Blows { get; init; }

    protected override void OnEnable() => Refresh();

    protected override void LateStep() => Refresh();

    void Refresh()
    {
        float now = Player.PlayTime, from = 0;
        foreach (var blow in Blows)
        {
            blow.Shape.SetActive(now >= from && now < blow.Time + Linger);
            float filled = MathF.Max(LeastFill, Maths.InverseLerp(from, blow.Time, now));
            foreach (var fill in blow.Fills) fill.LocalScale = Vector3.One - blow.GrowsAlong * (1 - filled);
            from = blow.Time;
        }
    }
}
