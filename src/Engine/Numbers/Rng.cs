namespace Ravodozevod.Engine;

/// <summary>The current world's random numbers.</summary>
public static class Rng
{
    /// <summary>For whatever only changes the look or sound, so that it cannot change the play.</summary>
    public static RandomSource Cosmetic => World.Current.CosmeticRandom;

    /// <inheritdoc cref="RandomSource.Int"/>
    public static int Int(int least, int bound) => World.Current.Random.Int(least, bound);

    public static float Float(float least, float most) => World.Current.Random.Float(least, most);
}
