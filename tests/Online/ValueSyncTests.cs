/*
 * Plays whole sessions against the online database and checks that player values and gem counts
 * reach the store and come back after a restart. A test starts the game through GameDriver,
 * changes values through Manager, lets game time pass, then compares what a restarted game has
 * loaded or what the database holds. FlakyDatabase records the requests on the way and loses the
 * ones a test picks. Manager and GameCenter are reached through static instances, so a test always
 * works on the session started last.
 */
using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

public sealed class ValueSyncTests : IDisposable
{
    const int SpareValues = 9000;

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    static Manager Manager => Manager.Instance;

    /// <summary>
    /// Built anew at each use, so it follows the user id the game holds at that moment.
    /// </summary>
    static string[] ValuesPath => OnlineDbLayout.Values(GameCenter.Instance.DbUserId);

    [Fact]
    public void ChangesMadeJustBeforeClosingAreThereAfterASilentRestart()
    {
        game.StartWithAccount();
        // Each value is its offset plus one, so an entry that was not kept would show as a 0. No
        // step runs between these changes and the restart.
        for (int i = 0; i < 50; i++)
            Manager.SetInfo(SpareValues + i, i + 1);
        Manager.AddGemCount(100);
        Manager.AddGemCount(-30);
        Manager.AddManaGemCount(5);

        game.RestartGame();
        Assert.Equal(Enumerable.Range(1, 50), GameCenter.Instance.IdInfo[SpareValues..(SpareValues + 50)]);
        Assert.Equal((70, 5, 0), (Manager.GetGemCount(), Manager.GetManaGemCount(), Manager.GetMagicKeyCount()));
    }

    [Fact]
    public void ASecondInstallOnTheSameAccountIsTheSamePlayer()
    {
        game.StartWithAccount();
        Manager.AddGemCount(100);
        string playerId = Web.Instance.GetId();
        GameWorld.Quit(game.World);

        // Both drivers use one backend folder, so the second install finds the account the first
        // one made. The player id had to be read before, while Web still belonged to the first
        // game.
        using var second = new GameDriver(seed: 2, adjust: launch => launch with { BackendFolder = game.Folder.Root });
        second.StartWithAccount(create: false);
        Manager_OnlineDb.Instance.SetProgress(0);
        second.Wait(1);
        Assert.Equal(100, second.Operate(DbRequest.Get([OnlineDbLayout.Summaries, playerId, "gem"])).Int());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NothingIsLostOrDoubledWhileAThirdOfAllCallsFail(int seed)
    {
        var random = new Random(seed);
        // One request in 6 is lost and, of the rest, one reply in 5: 1/6 + 5/6 × 1/5 = 1/3. A
        // write whose reply is lost may already be stored, so its repeat must not count twice.
        _ = new FlakyDatabase(game) { LoseRequest = _ => random.Next(6) == 0, LoseReply = _ => random.Next(5) == 0 };
        game.StartWithAccount();

        int gems = 0;
        int[] expected = new int[100];
        for (int i = 0; i < 400; i++)
        {
            // The lower bound keeps the total from falling below zero: with 30 gems the change
            // lies between -30 and 199.
            int change = random.Next(-Math.Min(gems, 200), 200), slot = random.Next(expected.Length);
            Manager.AddGemCount(change);
            Manager.SetInfo(SpareValues + slot, expected[slot] = random.Next());
            if (i % 7 == 0)
                Manager.UpdateGem();
            game.Step(random.Next(8));
            Assert.Equal(gems += change, Manager.GetGemCount());
        }
        // The restart below is not a clean one, so every change has to be confirmed before it.
        game.WaitUntil(() => !Manager.HasUnconfirmedChanges && !Manager_OnlineDb.Instance.HasUnsentWrites);

        game.RestartGame(cleanly: false);
        Assert.Equal(gems, Manager.GetGemCount());
        Assert.Equal(expected, GameCenter.Instance.IdInfo[SpareValues..(SpareValues + expected.Length)]);
    }

    [Fact]
    public void ARetriedFirstCopyDoesNotTakeTheMaskOffTwice()
    {
        int copies = 0;
        // Only writes with more than 50 children are counted, and only the first of them is lost,
        // so a count of 2 means one repeat.
        _ = new FlakyDatabase(game) { LoseRequest = request => request.Value.Children().Count() > 50 && copies++ == 0 };
        game.StartWithAccount();
        game.Wait(3);
        Assert.Equal(2, copies);
        Assert.Equal((0, 0, 0), (Manager.GetGemCount(), Manager.GetManaGemCount(), Manager.GetMagicKeyCount()));
    }

    [Fact]
    public void AFailingFirstCopyIsTriedAgainEveryHalfSecond()
    {
        List<double> attempts = [];
        _ = new FlakyDatabase(game)
        {
            LoseRequest = request =>
            {
                if (request.Value.Children().Count() <= 50) return false;
                attempts.Add(game.World.Clock.RealNow);
                return attempts.Count <= 5;
            },
        };
        game.StartWithAccount();
        // Five tries fail and the sixth gets through. Their gaps take 3 seconds at most, so 4
        // seconds leave time for a seventh, which must not come.
        game.Wait(4);

        Assert.Equal(6, attempts.Count);
        Assert.All(attempts.Zip(attempts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.5, 0.6));
    }

    [Fact]
    public void QueuedValuesLeaveOnceEachInBatchesOf21()
    {
        game.StartWithAccount();
        // Lets the writes of the start leave before the recording begins.
        game.Wait(6);
        var database = new FlakyDatabase(game);
        // Each of the 50 slots is set twice, the first to 0 and then to 50. The batches must hold
        // 21 + 21 + 8 = 50 children, with the later value in them.
        for (int i = 0; i < 100; i++)
            Manager.SetInfo(SpareValues + i % 50, i);
        game.Wait(1.5f);

        var batches = database.Requests.Where(request => request.Path[0] == OnlineDbLayout.UserData).ToList();
        Assert.Equal([21, 21, 8], batches.Select(batch => batch.Value.Children().Count()));
        Assert.Equal(50, batches[0].Value.Child($"{SpareValues}").Int());
    }

    [Fact]
    public void BadChildrenAreSkippedByTheLoad()
    {
        game.StartWithAccount();
        // Plain text, an object and a number too large for an int leave 0, while digits in quotes
        // are read as 7. Keys that are no valid index must not stop the load.
        var children = JsonNode.Parse("""{"9000":"x","9001":{"a":1},"9002":1e30,"9003":"7","10000":1,"-1":1,"k":1}""");
        game.Operate(DbRequest.Update(ValuesPath, children!.AsObject()));
        game.RestartGame();
        Assert.Equal([0, 0, 0, 7], GameCenter.Instance.IdInfo[SpareValues..(SpareValues + 4)]);
    }

    [Fact]
    public void AGuestWhoSignsInWritesNothingToTheAccountUntilItIsAdopted()
    {
        var database = new FlakyDatabase(game);
        game.StartAsGuest();
        var center = GameCenter.Instance;
        center.Login(null);
        game.FillInSignIn("Pip", create: true);
        game.WaitUntil(() => center.AccountId.Length > 0);
        Manager.AddGemCount(5);
        Manager.SetInfo(SpareValues, 1);
        game.Wait(2);
        // Contains compares whole path segments, so this refuses an empty segment as well as any
        // write to the user data.
        Assert.DoesNotContain(database.Requests, request => request.Path.Contains("") || request.Path[0] == OnlineDbLayout.UserData);

        // A value only the account has. It must be gone after the replacement, which is checked
        // over all indexes, with a missing child read as 0.
        game.Operate(DbRequest.Update(OnlineDbLayout.Values(center.AccountId), $"{SpareValues + 1}", 9));
        Manager_OnlineDb.Instance.ReplaceAccountValues(center.IdInfo, center.AdoptAccount);
        game.Step();
        var stored = game.Operate(DbRequest.Get(ValuesPath));
        Assert.Equal(center.IdInfo, Enumerable.Range(0, GameCenter.ValueCount).Select(index => stored.Child($"{index}").Int() ?? 0));
    }
}
