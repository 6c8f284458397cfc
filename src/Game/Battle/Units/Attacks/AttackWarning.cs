namespace Ravodozevod.Game;

/// <summary>Shows the ground shapes of an attack's coming blows, and fills each up until its blow falls.</summary>
public sealed class AttackWarning : Behaviour
{
    /// <summary>The shape shows between the two times on the show's clock; the fill grows along its axes that are 1.</summary>
    public sealed record Blow(float From, float Time, SceneObject Shape, SceneObject[] Fills, Vector3 GrowsAlong);

    const float Linger = 0.1f, LeastFill = 0.02f;

    public required ShowPlay Player { get; init; }

    /// <summary>In rising time.</summary>
    public required Blow[] Blows { get; init; }

    protected override void OnEnable() => Refresh();

    protected override void LateStep() => Refresh();

    void Refresh()
    {
        float now = Player.PlayTime;
        foreach (var blow in Blows)
        {
            blow.Shape.SetActive(now >= blow.From && now < blow.Time + Linger);
            float filled = MathF.Max(LeastFill, Maths.InverseLerp(blow.From, blow.Time, now));
            foreach (var fill in blow.Fills) fill.LocalScale = Vector3.One - blow.GrowsAlong * (1 - filled);
        }
    }
}
