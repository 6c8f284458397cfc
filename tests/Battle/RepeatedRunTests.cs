namespace Ravodozevod.Tests;

/// <summary>The longest test has a class to itself, because only classes run side by side.</summary>
public sealed class RepeatedRunTests
{
    [Fact]
    public void TheFirstMapCanBeWonByStickAndButtonsAndTheSameSeedPlaysTheSameRun()
    {
        static (RunResult Result, int[] Values) Play()
        {
            using var game = new GameDriver(seed: 3);
            var outing = Outing.Named("0");
            outing.Prepare(game);
            outing.Begin(game);
            return (new RunPlayer(game).Play(), [.. GameCenter.Instance.IdInfo]);
        }

        var (first, second) = (Play(), Play());
        Assert.True(first.Result.Cleared);
        Assert.Equal(first.Result.RoomSeconds, second.Result.RoomSeconds);
        Assert.Equal(first.Values, second.Values);
    }
}
