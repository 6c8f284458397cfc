using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Playtest;

/// <summary>One signed-in client that sends what a busy game sends, and remembers what the server has acknowledged.</summary>
sealed class LoadPlayer(Uri server, Credentials credentials, string userId, int number) : IDisposable
{
    const int BatchSize = 21, FirstValue = 9000, BeatsPerGemChange = 4, Day = 1;
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(0.5);
    static readonly string Gems = $"{(int)IDINFO.Gem}";

    readonly HttpBackend backend = new(server);
    readonly string[] values = OnlineDbLayout.Values(userId), log = OnlineDbLayout.Log(Day, $"{number}_loadtests");
    int lastBatch, logRecords, gems, failures;

    /// <summary>From issue to answer, the wait behind the player's earlier requests included.</summary>
    public ConcurrentQueue<double> Milliseconds { get; } = [];

    /// <summary>
    /// Writes and reads the requests and answers of play without sending them, so that the crowd's first requests do not wait
    /// while this process compiles its own code: the time of a request is the server's.
    /// </summary>
    public static void Rehearse()
    {
        const int Rounds = 64;
        var player = new LoadPlayer(new Uri("http://127.0.0.1"), Credentials.Anonymous, "rehearsal", 0);
        DbRequest[] requests = [player.Batch(1), player.LogRecord(1), DbRequest.Get([.. player.values, Gems])];
        var answer = JsonSerializer.SerializeToUtf8Bytes<JsonNode>(new JsonObject { ["1"] = 1 }, Wire.Json);
        for (int round = 0; round < Rounds; round++)
        {
            foreach (var request in requests)
                JsonSerializer.SerializeToUtf8Bytes<object>(request, Wire.Json);
            JsonSerializer.Deserialize<JsonNode>(answer, Wire.Json);
        }
        player.Dispose();
    }

    /// <summary>Opens the connection, as the title screen does.</summary>
    public Task SignIn() => backend.Accounts.Authenticate(credentials);

    /// <summary>Keeps to its beat whether or not the server keeps up.</summary>
    public async Task Play(int seconds)
    {
        await Task.Delay(Beat * Random.Shared.NextDouble());
        using var timer = new PeriodicTimer(Beat);
        var sent = new List<Task>();
        var gemChange = Task.CompletedTask;
        for (int beat = 1; beat * Beat.TotalSeconds <= seconds; beat++)
        {
            sent.AddRange(SendBatch(beat), SendLogRecord(beat));
            if ((beat + number) % BeatsPerGemChange == 0)
                gemChange = AddGem(after: gemChange);
            await timer.WaitForNextTickAsync();
        }
        await Task.WhenAll([.. sent, gemChange]);
    }

    /// <summary>Requests that were answered with a fault or not at all. A write among them may or may not have been kept.</summary>
    public int Failures => failures;

    /// <summary>Acknowledged writes that the database does not hold.</summary>
    public int CountLost(LocalDatabase database)
    {
        var stored = database.SendAsOwner(DbRequest.Get(values)).Result.Value;
        int storedRecords = database.SendAsOwner(DbRequest.Get(log, DbQuery.Keys)).Result.Value.Children().Count();
        return Enumerable.Range(FirstValue, BatchSize).Count(index => (stored.Child($"{index}").Int() ?? 0) < lastBatch)
            + Math.Max(0, logRecords - storedRecords)
            + Math.Max(0, gems - (stored.Child(Gems).Int() ?? 0));
    }

    public async Task<Reply<JsonNode>> Send(DbRequest request)
    {
        long start = Stopwatch.GetTimestamp();
        var reply = await backend.Database.Send(credentials, request);
        Milliseconds.Enqueue(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        if (!reply.Ok)
            Interlocked.Increment(ref failures);
        return reply;
    }

    public void Dispose() => backend.Dispose();

    async Task SendBatch(int beat)
    {
        if ((await Send(Batch(beat))).Ok)
            lastBatch = beat;
    }

    async Task SendLogRecord(int beat)
    {
        if ((await Send(LogRecord(beat))).Ok)
            Interlocked.Increment(ref logRecords);
    }

    DbRequest Batch(int beat) => DbRequest.Update(values,
        new JsonObject(Enumerable.Range(FirstValue, BatchSize).Select(index => KeyValuePair.Create<string, JsonNode?>($"{index}", beat))));

    DbRequest LogRecord(int beat) =>
        DbRequest.Push(log, new() { ["logtime"] = beat, ["action"] = "StageClear", ["text_etclog"] = "Map 3, stage 7" });

    // As in the game: read, write the sum, read back.
    async Task AddGem(Task after)
    {
        await after;
        var read = DbRequest.Get([.. values, Gems]);
        if (await Send(read) is not { Ok: true } held || !(await Send(DbRequest.Update(values, Gems, (held.Value.Int() ?? 0) + 1))).Ok)
            return;

        gems++;
        await Send(read);
    }
}
