/*
 * Plays whole battles with simulated players to check the balance of the fights, the reaction
 * times those players draw, and that a finished battle can be freed from memory. Outing prepares
 * and begins a battle, and RunPlayer plays it to the end and reports whether it was cleared.
 */
namespace Ravodozevod.Tests;

public sealed class BotTests
{
    [Fact]
    public void ANewcomerWhoNeverDodgesWinsTheFirstBattle()
    {
        using var game = new GameDriver();
        game.StartAsNewGuest();
        game.PlayTutorial();
        Assert.True(new RunPlayer(game, Player.Careless).Play().Cleared);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALaterMapIsWonOnlyByDodging(bool dodges)
    {
        using var game = new GameDriver();
        var outing = Outing.Named("4");
        outing.Prepare(game);
        outing.Begin(game);
        // Checks both ways: the dodging bot has to win, and the careless player has to lose the
        // same battle.
        Assert.Equal(dodges, new RunPlayer(game, dodges ? Player.Bot : Player.Careless).Play().Cleared);
    }

    [Fact]
    public void APersonReactsLateToEveryWarningAndMissesSomeAlikeOnTheSameSeed()
    {
        float[] Draw(int seed)
        {
            var reflexes = new Reflexes(Player.Person, seed);
            return [.. Enumerable.Range(0, 1000).Select(_ => reflexes.Next())];
        }

        var draws = Draw(3);
        Assert.Equal(draws, Draw(3));
        Assert.NotEqual(draws, Draw(4));
        Assert.All(draws, delay => Assert.True(delay >= Player.Person.SoonestReaction));
        // Infinity stands for a warning missed altogether, about one in five here. It also passes
        // the check against the soonest reaction above.
        Assert.InRange(draws.Count(float.IsPositiveInfinity), 150, 250);
        var bot = new Reflexes(Player.Bot, 3);
        Assert.All(Enumerable.Range(0, 10).Select(_ => bot.Next()), delay => Assert.Equal(Player.Bot.SoonestReaction, delay));
    }

    [Fact]
    public void NothingKeepsAFinishedRunsSceneInMemory()
    {
        using var game = new GameDriver();
        // A function of its own, so that no local variable of the test still refers to the map
        // when the collector runs.
        WeakReference PlayRun()
        {
            Outing.StartBattle(game);
            game.WaitForScreen(Manager.TYPE.GamePlay);
            var map = new WeakReference(game.Manager.sc_Manager_Map);
            new RunPlayer(game).Play();
            game.WaitForWipe();
            new Errands(game).Settle();
            return map;
        }

        Outing.Named("1").Prepare(game);
        var first = PlayRun();
        // The second run replaces what the game still holds of the first, which is why only the
        // first map is expected to be gone.
        PlayRun();
        GC.Collect();
        Assert.False(first.IsAlive);
    }
}
