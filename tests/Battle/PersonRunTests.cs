namespace Ravodozevod.Tests;

/// <summary>Many runs in a class of their own, because only classes run side by side.</summary>
public sealed class PersonRunTests
{
    const int Seeds = 15, FewestWinsUnderNormal = 8;

    // A map that the World screen calls "Normal" in the gear fit for it is won by a person new to such games, more often than
    // not; else the screen must say "Hard". Any one seed may go either way, so this counts a spread of them.
    [Theory]
    [InlineData(5)]
    public void APersonWinsMostRunsOfAMapThatTheWorldScreenCallsNormal(int map)
    {
        var runs = Enumerable.Range(1, Seeds).AsParallel().Select(seed => Play(map, seed)).ToArray();
        bool warned = runs[0].Warned;
        int wins = runs.Count(run => run.Cleared);
        Assert.All(runs, run => Assert.Equal(warned, run.Warned));
        Assert.True(warned || wins >= FewestWinsUnderNormal, $"Map {map} says Normal, and a person won {wins} of {Seeds}.");
    }

    static (bool Warned, bool Cleared) Play(int map, int seed)
    {
        using var game = new GameDriver(seed);
        var outing = Outing.Named($"{map}");
        outing.Prepare(game);
        bool warned = game.Manager.bBattleWarning;
        outing.Begin(game);
        return (warned, new RunPlayer(game, Player.Person).Play().Cleared);
    }
}
