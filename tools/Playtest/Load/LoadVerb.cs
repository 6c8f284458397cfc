/*
 * Measures how a server process bears a crowd of clients, and whether the writes it acknowledged
 * outlive its sudden end. Populate fills a temporary folder in this process; a ServerProcess then
 * serves that folder while the LoadPlayer crowd signs in, plays and times single queries. Leaving
 * the using block kills the server, and the folder is opened here again to compare what is stored
 * with what each player remembers. The folder has one user at a time: each backend or server is
 * disposed before the next one opens it.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Playtest;

sealed class LoadVerb() : Verb("load", "Runs real clients against a real server process on loopback, kills it, and counts what is lost.")
{
    /// <summary>
    /// Both limits are held against the 99th percentile, not the median or the slowest request.
    /// </summary>
    const double SlowestRequestMs = 100, SlowestQueryMs = 10;
    const int QueryRounds = 1000, PlayersPerWrite = 1000;

    readonly Option<int> players = new("--players") { Description = "How many play at once.", DefaultValueFactory = _ => 500 };
    readonly Option<int> seconds = new("--seconds") { Description = "For how long.", DefaultValueFactory = _ => 20 };
    readonly Option<int> stored =
        new("--stored") { Description = "How many more have a name and a score.", DefaultValueFactory = _ => 100_000 };

    protected override IEnumerable<Option> Options => [players, seconds, stored];

    protected override void Run(ParseResult arguments, Report report)
    {
        // With no player or no beat there would be no times, and both crowd[0] and the percentiles
        // need at least one. Zero stored records are allowed: the filling loop then does nothing.
        if (arguments.GetValue(players) < 1 || arguments.GetValue(seconds) < 1)
            throw new PlaytestFailure("It takes at least one player and one second.");

        var folder = Directory.CreateTempSubdirectory("ravodozevod-");
        try
        {
            Measure(folder.FullName, arguments.GetValue(players), arguments.GetValue(seconds), arguments.GetValue(stored), report);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void Measure(string folder, int playerCount, int seconds, int storedCount, Report report)
    {
        // Populate has closed its backend by the time it returns, so the server finds the folder
        // free.
        var accounts = Populate(folder, playerCount, storedCount, report);
        // Declared outside the using block because the players' counts of acknowledged writes are
        // needed after the server is gone.
        List<LoadPlayer> crowd;
        using (var server = new ServerProcess(folder))
        {
            crowd = [.. accounts.Select((account, number) => new LoadPlayer(server.Address, account.Credentials, account.UserId, number))];
            // Signing in does not go through LoadPlayer.Send, so it adds nothing to the times; it
            // is finished for the whole crowd before the clock starts.
            Task.WaitAll(crowd.Select(player => player.SignIn()));
            LoadPlayer.Rehearse();

            var watch = Stopwatch.StartNew();
            Task.WaitAll(crowd.Select(player => player.Play(seconds)));
            // Copied before the queries below, since TimeQuery empties the first player's queue.
            // With the defaults and all answered, a player sends 40 batches, 40 log records and 10
            // gem changes of three requests, so 110, and the crowd 55,000.
            List<double> times = [.. crowd.SelectMany(player => player.Milliseconds)];
            report.Set("requests_per_second", times.Count / watch.Elapsed.TotalSeconds);
            Judge(report, "ms", times, SlowestRequestMs);

            Judge(report, "ranking_ms", TimeQuery(crowd[0], _ => OnlineDbLayout.Ranking()), SlowestQueryMs);
            // The factor spreads the names over the stored players: the last round asks for number
            // 96,903, just inside the default 100,000. With fewer stored, the later rounds ask for
            // names that do not exist.
            Judge(report, "name_ms", TimeQuery(crowd[0], round => OnlineDbLayout.UsersNamed(NameOf(round * 97))), SlowestQueryMs);

            // A read of one leaf costs next to nothing: when this is slow too, the machine is busy and the queries are not to blame.
            Record(report, "baseline_ms", TimeQuery(crowd[0], _ => DbRequest.Get(OnlineDbLayout.Version)));
        }

        // Opened only after the kill, so what it reads is what the server had put on disk by then.
        using var backend = Open(folder, report);
        // Failures also take in the timed queries, as those go through the same Send.
        int lost = crowd.Sum(player => player.CountLost(backend.Database)), failed = crowd.Sum(player => player.Failures);
        crowd.ForEach(player => player.Dispose());
        report.Set("lost", lost);
        report.Set("failed", failed);
        if (lost > 0) report.Problem($"{lost} acknowledged writes were lost.");
        if (failed > 0) report.Problem($"{failed} requests failed.");
    }

    // The accounts are made ahead with cheap password hashes: the load is that of play, not of a rush to register.
    static List<(Credentials Credentials, string UserId)> Populate(string folder, int playerCount, int storedCount, Report report)
    {
        using var backend = Open(folder, report);
        // With the default 100,000 records this makes 100 chunks, each written once under the
        // names and once under the scores.
        foreach (int[] numbers in Enumerable.Range(0, storedCount).Chunk(PlayersPerWrite))
        {
            Store(OnlineDbLayout.UserNames, numbers, n => new() { [OnlineDbLayout.Name] = NameOf(n) });
            // Chapter counts repeat every 781 records, so the ranking has many equal ones, while
            // the score time differs in each.
            Store(OnlineDbLayout.Scores, numbers, n =>
                new() { ["username"] = NameOf(n), [OnlineDbLayout.ChapterCount] = n % 781, ["scoretime"] = n, ["idnumtoint"] = n });
        }
        // The list is filled before the method returns, so each Register call still finds the
        // backend open.
        return [.. Enumerable.Range(0, playerCount).Select(Register)];

        void Store(string root, int[] numbers, Func<int, JsonObject> record)
        {
            // The same key is used under both roots, which ties a player's name to the score.
            var records = new JsonObject(numbers.Select(n => KeyValuePair.Create<string, JsonNode?>($"{n}_storedone", record(n))));
            if (!backend.Database.SendAsOwner(DbRequest.Update([root], records)).Result.Ok) report.Problem($"{root} could not be filled.");
        }

        (Credentials, string) Register(int number)
        {
            // The number as 64 hexadecimal digits, padded with zeros, gives each account a value
            // of its own with a fixed length.
            var credentials = new Credentials($"{number:x64}", backend.Accounts.Register($"load{number}", GameDriver.Password).Result.Value);
            return (credentials, backend.Accounts.Authenticate(credentials).Result.Value!.UserId);
        }
    }

    static LocalBackend Open(string folder, Report report) =>
        new(folder, TimeProvider.System, StoreMode.Immediate, error => report.Problem(error.Message));

    static string NameOf(int number) => $"Player{number}";

    static List<double> TimeQuery(LoadPlayer player, Func<int, DbRequest> query)
    {
        // Leaves only this query's times in the queue, so nobody else may be reading or filling
        // it.
        player.Milliseconds.Clear();
        // Each request is waited for before the next is sent, so no time includes a wait behind an
        // earlier one.
        for (int round = 0; round < QueryRounds; round++) player.Send(query(round)).Wait();
        return [.. player.Milliseconds];
    }

    static void Judge(Report report, string key, List<double> times, double limit)
    {
        double p99 = Record(report, key, times);
        if (p99 > limit) report.Problem($"{key}_p99 is {p99:0.0}, above {limit}.");
    }

    /// <summary>Reports the median and the 99th percentile, and gives the latter.</summary>
    static double Record(Report report, string key, List<double> times)
    {
        // Sorts the caller's list in place.
        times.Sort();
        // Of 1000 times this takes index 990, which leaves nine slower ones; with 100 or fewer it
        // is the slowest itself. The list must not be empty.
        double p99 = times[times.Count * 99 / 100];
        report.Set($"{key}_p50", times[times.Count / 2]);
        report.Set($"{key}_p99", p99);
        return p99;
    }
}
