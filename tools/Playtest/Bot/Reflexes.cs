namespace Ravodozevod.Playtest;

/// <summary>A player's reaction to each new thing on the screen, drawn from his seed: a delay, or never.</summary>
public sealed class Reflexes(Player player, int seed)
{
    /// <summary>Keeps his draws apart from the other whims of the same seed.</summary>
    const int Stream = 7919;

    readonly RandomSource whim = new(seed * Stream + 1);

    /// <summary>Seconds until he reacts; infinite when he never does.</summary>
    public float Next()
    {
        if (player.Misses > 0 && whim.Chance(player.Misses)) return float.PositiveInfinity;
        return player.LatestReaction > player.SoonestReaction ? whim.Float(player.SoonestReaction, player.LatestReaction) : player.SoonestReaction;
    }
}
