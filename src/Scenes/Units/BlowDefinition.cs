namespace Ravodozevod.Scenes;

/// <summary>One blow of an attack: a hit shape or a volley, repeated in a fan round the attacker.</summary>
public sealed record BlowDefinition(float At, float Span, HitShape? Shape, ProjectileDefinition? Projectile)
{
    public const float ShortSpan = 0.1f;

    public int Count { get; init; } = 1;

    /// <summary>Degrees between two copies.</summary>
    public float Spread { get; init; }

    /// <summary>Degrees from straight ahead to the middle of the fan.</summary>
    public float Turn { get; init; }

    /// <summary>The speed at which the attacker runs forward during the span.</summary>
    public float Lunge { get; init; }

    /// <summary>What the blow does when it lands; a plain blow unless the file says otherwise.</summary>
    public BlowEffect Effect { get; init; } = BlowEffect.Plain;

    public float End => At + Span;

    public IEnumerable<Quaternion> Headings => Enumerable.Range(0, Count).Select(i => Maths.Yaw(Turn + Spread * (i - (Count - 1) / 2f)));

    public static BlowDefinition Read(DataNode node)
    {
        var projectile = node.Optional("shoot") is { } name ? ProjectileDefinition.Named(name) : null;
        int count = node.Int("count", 1);
        if (count < 1) throw node.Error("the count is at least 1");
        return new(node["at"].AsFloat(), node.Float("for", ShortSpan), projectile is null ? HitShape.Read(node) : null, projectile)
        {
            Count = count,
            Spread = node.Float("spread", 360f / count),
            Turn = node.Float("turn", 0),
            Lunge = node.Float("lunge", 0),
            Effect = new() { Tuto_AttackTiming = node.Bool("lesson") },
        };
    }
}
