using System.Text.Json.Nodes;

namespace Ravodozevod.Services;

/// <summary>Takes events without answering; its failures are not seen.</summary>
public interface IAnalytics
{
    void Report(string eventName, string parameter, JsonNode value);
}
