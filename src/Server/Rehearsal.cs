using System.Text.Json;
using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Server;

/// <summary>
/// What a server does before it opens: it reads and serves the requests that players send most, and undoes them. Otherwise
/// the first players, who all come at once, would wait while the code is compiled and the pages are read for them.
/// </summary>
static class Rehearsal
{
    // Past this many calls the runtime compiles a method again, optimised.
    const int Rounds = 64;
    const int ValuesPerRecord = 21;

    public static async Task Run(LocalBackend backend)
    {
        // Under an id that no player has; the writes are undone all the same.
        string userId = $"rehearsal-{Guid.NewGuid():N}";
        string[] values = OnlineDbLayout.Values(userId), log = OnlineDbLayout.Log(1, userId);
        var record = new JsonObject(Enumerable.Range(0, ValuesPerRecord).Select(n => KeyValuePair.Create<string, JsonNode?>($"{n}", n)));
        DbRequest[] requests =
        [
            DbRequest.Update(values, record),
            DbRequest.Update(values, (JsonObject)record.DeepClone()),
            DbRequest.Update(values, "0", 1),
            DbRequest.Push(log, new() { ["logtime"] = 1, ["action"] = "", ["text_etclog"] = "" }),
            DbRequest.Get(values),
            DbRequest.Get([.. values, "0"]),
            OnlineDbLayout.Ranking(),
            DbRequest.Get(OnlineDbLayout.Version),
        ];

        for (int round = 0; round < Rounds; round++)
        {
            foreach (var request in requests)
            {
                using var body = new MemoryStream(JsonSerializer.SerializeToUtf8Bytes(request, Wire.Json));
                await JsonSerializer.DeserializeAsync<DbRequest>(body, Wire.Json);
            }

            JsonSerializer.SerializeToUtf8Bytes<JsonNode>(record, Wire.Json);
        }

        // A guest's install, whose writes claim the id as a player's first writes do.
        await backend.Database.Rehearse(requests, new Credentials(InstallToken: new string('0', 64)), Rounds);
    }
}
