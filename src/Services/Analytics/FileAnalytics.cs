using System.Text.Json.Nodes;

namespace Ravodozevod.Services;

/// <summary>Appends each event to a file as one line of JSON. Nothing leaves the machine.</summary>
public sealed class FileAnalytics(string file, string service, TimeProvider clock) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    public void Report(string eventName, string parameter, JsonNode value)
    {
        var line = new JsonObject { ["time"] = $"{clock.GetUtcNow():O}", ["service"] = service, ["event"] = eventName, [parameter] = value };
        try
        {
            OwnerOnly.Restrict(file, []);
            File.AppendAllText(file, line.ToJsonString() + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A lost event is not worth disturbing the player for.
        }
    }
}
