/*
 * Mixes spending with reads from the server at random moments, and checks after every step, and
 * again after a restart, that the amount is exactly what was given less what was spent.
 */
namespace Ravodozevod.Tests;

public sealed class ServerCurrencyTests
{
    [Theory]
    [InlineData(IDINFO.Gem)]
    [InlineData(IDINFO.MagicKey_Silver)]
    [InlineData(IDINFO.ManaGem)]
    public void NoReadBringsBackWhatWasSpent(IDINFO id)
    {
        using var game = new GameDriver();
        game.StartWithAccount("Robin", create: true);
        game.Manager.SetInfo(IDINFO.Tuto_Start, 1);
        game.RestartGame();
        var manager = game.Manager;
        // The fixed seed repeats the same sequence in each run. About a third of the steps ask for
        // fresh amounts and about an eighth spend 3.
        var random = new Random(5);
        int expected = 1000;
        manager.AddInfo(id, expected);

        for (int step = 0; step < 600; step++)
        {
            if (random.Next(3) == 0)
            {
                manager.UpdateGem();
                manager.UpdateMagicKey();
                manager.UpdateManaGem();
            }
            if (random.Next(8) == 0)
            {
                manager.AddInfo(id, -3);
                expected -= 3;
            }
            game.Step();
            Assert.Equal(expected, manager.GetAmount(id));
        }

        game.RestartGame();
        Assert.Equal(expected, game.Manager.GetAmount(id));
    }
}
