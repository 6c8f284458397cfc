/*
 * Checks the curves, the interpolation and the seeded random numbers, above all at their edges: at
 * and beyond the ends, at zero length and on empty ranges.
 */
namespace Ravodozevod.Tests;

public sealed class NumbersTests
{
    // Slopes are per unit of time, so a key two seconds on from the last doubles their effect on the shape.
    static readonly Curve Hump = new(new Curve.Key(1, 0, 0, 2), new Curve.Key(3, 0));

    /// <summary>
    /// Hump at 2 is halfway between its keys: the slope of 2, times the 2 seconds, times the
    /// Hermite weight of 0.125 gives 0.5. Ease at 0.25 is 3t² - 2t³, which is 0.1875 - 0.03125.
    /// </summary>
    [Theory]
    [InlineData("ease", -1, 0)]
    [InlineData("ease", 0.25f, 0.15625f)]
    [InlineData("ease", 0.5f, 0.5f)]
    [InlineData("ease", 2, 1)]
    [InlineData("linear", 0.3f, 0.3f)]
    [InlineData("hump", 0, 0)]
    [InlineData("hump", 2, 0.5f)]
    [InlineData("hump", 4, 0)]
    public void CurvesAreHermiteBetweenTheirKeysAndHoldOutside(string name, float time, float expected)
    {
        var curve = name switch { "ease" => Curve.EaseInOut, "linear" => Curve.Linear, _ => Hump };
        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void TheOvershootGoesATenthPastItsEnd()
    {
        float highest = Enumerable.Range(0, 101).Max(i => Curve.Overshoot.Evaluate(i / 100f));
        Assert.InRange(highest, 1.08f, 1.12f);
        Assert.Equal(1, Curve.Overshoot.Evaluate(1));
    }

    [Fact]
    public void InterpolationClampsAndZeroStaysZero()
    {
        // InverseLerp on an empty range gives 0, where a plain division would be 0 / 0.
        Assert.Equal((3f, 5f, 0f), (Maths.Lerp(3, 5, -1), Maths.Lerp(3, 5, 2), Maths.InverseLerp(4, 4, 4)));
        Assert.Equal(new Vector3(1, 2, 3), Maths.Lerp(Vector3.Zero, new Vector3(1, 2, 3), 7));
        Assert.Equal((Vector3.Zero, Vector2.Zero), (Vector3.Zero.Normalized(), new Vector2(1e-9f, 0).Normalized()));
    }

    [Theory]
    [InlineData(2, 5)]
    [InlineData(-2, 1)]
    [InlineData(0, 1)]
    public void AnIntegerDrawNeverReachesItsUpperBound(int least, int bound)
    {
        // With 300 draws over at most three values each one turns up, so the sets match only if
        // the lower end is included and the bound is not. An empty range returns its lower end.
        var random = new RandomSource(7);
        var drawn = Enumerable.Range(0, 300).Select(_ => random.Int(least, bound)).ToHashSet();
        Assert.Equal(Enumerable.Range(least, bound - least).ToHashSet(), drawn);
        Assert.Equal(4, random.Int(4, 4));
    }

    [Fact]
    public void TheSameSeedDrawsTheSameNumbers()
    {
        RandomSource first = new(42), second = new(42), other = new(43);
        float[] Draw(RandomSource random) => [.. Enumerable.Range(0, 8).Select(_ => random.Value)];
        // Kept for both comparisons, because drawing from first again would go on with its next
        // numbers.
        var drawn = Draw(first);
        Assert.Equal(drawn, Draw(second));
        Assert.NotEqual(drawn, Draw(other));
    }
}
