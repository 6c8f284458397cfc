/*
 * Runs the inherited backend cases through an HttpBackend against a GameServer that wraps Local on
 * the loopback address, and adds cases on request bodies, ordering, throttling, timeouts and
 * origins. Both the server and the tests use Clock, so a test moves Clock.Now to let a waiting
 * period pass instead of sleeping. The typed client sends well-formed requests, while Post uses
 * the raw HttpClient to send broken bodies, odd tokens and chosen sequence numbers. Expected state
 * is read from Local directly, so a fault in the HTTP layer can't hide itself.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using Ravodozevod.Server;
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

/// <summary>The backend's cases over HTTP, and what only HTTP can get wrong.</summary>
public sealed class HttpBackendTests : BackendSuite, IAsyncLifetime
{
    /// <summary>
    /// VALUE stands outside quotes, so Setting can put in any text, including JSON that doesn't
    /// parse.
    /// </summary>
    const string SetLogLevel = """{"operation":"Set","path":["_KIV_","LogLv"],"value":VALUE}""";

    readonly HttpClient raw = new();
    GameServer server = null!;
    HttpBackend client = null!;
    string operatorToken = "";

    protected override IBackend Backend => client;

    public async Task InitializeAsync()
    {
        // Port 0 lets the system pick a free port, so the client can be built only once
        // server.Address is known.
        server = await GameServer.Start(Local, new Uri("http://127.0.0.1:0"), Clock);
        client = new HttpBackend(server.Address, TimeSpan.FromMinutes(1));
        operatorToken = (await Local.Accounts.AddOperator("admin", Password)).Value!;
    }

    public async Task DisposeAsync()
    {
        client.Dispose();
        raw.Dispose();
        await server.DisposeAsync();
    }

    [Fact]
    public async Task BadBodiesAndTokensAreRefusedAndChangeNothing()
    {
        (int Status, string Body)[] cases =
        [
            (400, ""),
            (400, "null"),
            (400, "{}"),
            (400, Setting("1")[..^1]),
            (400, Setting("1e999")),
            (400, Setting("""{"a":1,"a":2}""")),
            (400, Setting("""{"\ud800":1}""")),
            (400, Setting("\"\\ud800\"")),
            (400, Setting(Nested(20))),
            (400, Setting(Nested(5000))),
            (400, """{"operation":"Drop","path":["_KIV_"]}"""),
            (400, """{"operation":"Remove","path":["_KIV_",null]}"""),
            (400, """{"operation":"Remove","path":["_KIV_/LogLv"]}"""),
            (400, """{"operation":"Get","path":["_KIV_"],"query":{"orderBy":"a","startAt":{}}}"""),
            (413, Setting($"\"{new string('x', Wire.MaxBodyBytes)}\"")),
        ];
        // The case number stands on both sides, so a failure names the case that broke.
        foreach (var (number, (status, body)) in cases.Index())
            Assert.Equal((number, status), (number, await Post(body, operatorToken)));

        // A token that matches nobody gives 401, while no token gives 403: a caller who is known
        // to be anonymous but lacks the right. The level still reads 99, where a Set that got
        // through would have left another value.
        Assert.Equal(401, await Post(Setting("1"), new string('0', 64)));
        Assert.Equal(403, await Post(Setting("1"), token: null));
        Assert.Equal(99, await LogLevel());

        // Nested(2) gives {"a":{"a":1}}.
        static string Nested(int depth) => string.Concat(Enumerable.Repeat("{\"a\":", depth)) + "1" + new string('}', depth);
    }

    [Fact]
    public async Task RequestsApplyInOrderAndAStragglerIsTurnedAway()
    {
        var admin = new Credentials(null, operatorToken);
        // All hundred sends start before any is awaited, yet the entries must come back as 0 to
        // 99. An entry without n becomes -1 and fails the comparison.
        await Task.WhenAll(Enumerable.Range(0, 100).Select(n => client.Database.Send(admin, DbRequest.Push(["_LOG_"], new() { ["n"] = n }))));
        var entries = (await client.Database.Send(admin, DbRequest.Get(["_LOG_"]))).Value.Children();
        Assert.Equal(Enumerable.Range(0, 100), entries.Select(entry => entry.Value.Child("n").Int() ?? -1));

        raw.DefaultRequestHeaders.Add(Wire.ClientHeader, $"{Guid.NewGuid()}");
        // Tuple elements are evaluated left to right, so number 2 arrives before number 1. The
        // late one gets 400 and the level stays 2.
        Assert.Equal((200, 400), (await Post(Setting("2"), operatorToken, number: 2), await Post(Setting("1"), operatorToken, number: 1)));
        Assert.Equal(2, await LogLevel());
    }

    /// <summary>
    /// Five wrong guesses are answered, and then even the right password is throttled. One second
    /// reopens the name for a single guess. That guess is wrong, so the next wait is longer: one
    /// second is too short and two are enough.
    /// </summary>
    [Fact]
    public async Task WrongPasswordsCloseANameForLongerAndLonger()
    {
        async Task<Fault> Try(string password) => (await client.Accounts.SignIn("admin", password)).Fault;

        for (int i = 0; i < 5; i++)
            Assert.Equal(Fault.Unauthorized, await Try("a wrong guess"));
        Assert.Equal(Fault.Throttled, await Try(Password));
        Clock.Now += TimeSpan.FromSeconds(1);
        Assert.Equal(Fault.Unauthorized, await Try("a wrong guess"));
        Clock.Now += TimeSpan.FromSeconds(1);
        Assert.Equal(Fault.Throttled, await Try(Password));
        Clock.Now += TimeSpan.FromSeconds(1);
        // The clock stands still between these two, so a successful sign-in leaves no wait behind
        // it.
        Assert.Equal((Fault.None, Fault.None), (await Try(Password), await Try(Password)));
    }

    /// <summary>
    /// Each attempt uses a new name, so no name collects enough failures to be closed, and the
    /// limit met here is the address's. Of 500 attempts over ten seconds, 20 to 25 reach the
    /// password check.
    /// </summary>
    [Fact]
    public async Task AnAddressThatTriesManyNamesIsClosedWhetherOrNotTheyExist()
    {
        var outcomes = new List<Fault>();
        for (int attempt = 0; attempt < 500; attempt++)
        {
            outcomes.Add((await client.Accounts.SignIn($"nobody{attempt}", "a wrong guess")).Fault);
            // 10.0 keeps the division in floating point: 0.02 seconds a step, where 10 / 500 would
            // be 0 and the clock would stand still.
            Clock.Now += TimeSpan.FromSeconds(10.0 / 500);
        }
        Assert.InRange(outcomes.Count(fault => fault == Fault.Unauthorized), 20, 25);
        Assert.Equal(500, outcomes.Count(fault => fault is Fault.Unauthorized or Fault.Throttled));

        // The owner of a real name waits as long, and then gets in.
        Assert.Equal(Fault.Throttled, (await client.Accounts.SignIn("admin", Password)).Fault);
        Clock.Now += TimeSpan.FromMinutes(1);
        Assert.Equal(Fault.None, (await client.Accounts.SignIn("admin", Password)).Fault);
    }

    [Fact]
    public async Task GuestsOfOneAddressAddPlayersAndLogsNoFasterThanPlay()
    {
        const int NewIdsAtOnce = 500, NewIdsPerMinute = 60, LogBytesAtOnce = 256 * 1024;

        // A flood sends each request from a new install, under a new id.
        async Task<Fault> Summary(int n, Credentials? caller = null) => (await client.Database.Send(
            caller ?? new Credentials($"{n:x64}"), DbRequest.Update([OnlineDbLayout.Summaries, $"{n}_flood"], "gem", 1))).Fault;
        // Summary formats n as 64 hex digits for the install token, so each n is a separate guest
        // with its own id.
        async Task<List<Fault>> Flood(int from, int count) => [.. await Task.WhenAll(Enumerable.Range(from, count).Select(n => Summary(n)))];

        var first = await Flood(0, NewIdsAtOnce + 20);
        Assert.Equal((NewIdsAtOnce, 20), (first.Count(fault => fault == Fault.None), first.Count(fault => fault == Fault.Throttled)));
        // Install 0 writes its id a second time while the allowance is spent: only new ids count
        // against it.
        Assert.Equal(Fault.None, await Summary(0));
        // A caller with an account adds a new id although guests of the same address are being
        // throttled.
        var player = new Credentials(new string('b', 64), (await Local.Accounts.Register("player", Password)).Value);
        Assert.Equal(Fault.None, await Summary(-1, player));

        // A minute gives back 60 new ids, not the full 500. Numbering from 1000 keeps these ids
        // apart from the first flood's.
        Clock.Now += TimeSpan.FromMinutes(1);
        var later = await Flood(1000, NewIdsPerMinute + 20);
        Assert.Equal(NewIdsPerMinute, later.Count(fault => fault == Fault.None));

        var guest = new Credentials($"{0:x64}");
        var entry = new JsonObject { ["logtime"] = 1, ["action"] = "Die", ["text_etclog"] = new string('x', 500) };
        var logged = new List<Fault>();
        for (int n = 0; n < 1000; n++)
            logged.Add((await client.Database.Send(guest, DbRequest.Push(OnlineDbLayout.Log(1, "0_flood"), (JsonObject)entry.DeepClone()))).Fault);
        // An entry is a little over 500 bytes with its other fields, so 262144 bytes hold between
        // 468 and 524 of them.
        Assert.InRange(logged.TakeWhile(fault => fault == Fault.None).Count(), LogBytesAtOnce / 560, LogBytesAtOnce / 500);
        Assert.All(logged.SkipWhile(fault => fault == Fault.None), fault => Assert.Equal(Fault.Throttled, fault));
        Assert.Equal(Fault.None, (await client.Database.Send(player, DbRequest.Push(OnlineDbLayout.Log(1, "-1_flood"), entry))).Fault);
    }

    [Fact]
    public async Task SilenceBecomesAFault()
    {
        // The listener lets connections open but never answers, so only the 50 ms timeout can end
        // the sends, and each must return a fault instead of throwing.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var backend = new HttpBackend(new Uri($"http://{silent.LocalEndpoint}"), TimeSpan.FromMilliseconds(50));
        var replies =
            await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => backend.Database.Send(Credentials.Anonymous, OnlineDbLayout.Ranking())));
        Assert.All(replies, reply => Assert.Equal(Fault.Unavailable, reply.Fault));
    }

    [Fact]
    public async Task SecretsGoNeitherAbroadInTheClearNorToAnotherServer()
    {
        Assert.Throws<ArgumentException>(() => new HttpBackend(new Uri("http://192.0.2.1:5180")));
        await Assert.ThrowsAsync<ArgumentException>(() => GameServer.Start(Local, new Uri("http://0.0.0.0:0"), Clock));

        using var other = new HttpBackend(new Uri("http://127.0.0.1:1"));
        // Each call builds a new Identity over the same folder, so the token found for client was
        // read back from storage. The two origins differ only in port, which is enough to keep the
        // token from the other.
        Identity At(IBackend backend) => new(Folder, backend.Origin, durable: false, error => Assert.Fail($"{error}"));
        At(client).SetAccountToken(operatorToken);
        Assert.Equal((true, false), (At(client).HasAccountToken, At(other).HasAccountToken));
    }

    static string Setting(string value) => SetLogLevel.Replace("VALUE", value);

    async Task<int?> LogLevel() => (await Local.Database.SendAsOwner(DbRequest.Get(OnlineDbLayout.LogLevel))).Value.Int();

    async Task<int> Post(string body, string? token, int number = 0)
    {
        using var request =
            new HttpRequestMessage(HttpMethod.Post, new Uri(server.Address, Wire.Database)) { Content = new StringContent(body) };
        // The client waits for the server's go-ahead before it sends the body, so an oversized one
        // can be answered with 413 instead of a connection cut off during the upload.
        request.Headers.ExpectContinue = true;
        request.Headers.Add(Wire.NumberHeader, $"{number}");
        if (token is not null)
            request.Headers.Add(Wire.AccountHeader, token);
        using var response = await raw.SendAsync(request);
        return (int)response.StatusCode;
    }
}
