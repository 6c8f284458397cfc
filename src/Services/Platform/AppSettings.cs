using System.Text.Json.Nodes;

namespace Ravodozevod.Services;

/// <summary>What a publisher sets for a release: the version, web addresses and ad ids. Any address may be left empty.</summary>
public sealed record AppSettings(
    string Version,
    string StorePage = "",
    string PrivacyPage = "",
    string GameServer = "",
    string VideoAdsGameId = "",
    string RewardedAdUnit = "",
    string TestRewardedAdUnit = "",
    string ViewerPlayerId = "")
{
    /// <exception cref="InvalidDataException">The version is missing or malformed.</exception>
    public static AppSettings Parse(string json)
    {
        var root = JsonNode.Parse(json);
        string Text(string name) => root.Child(name).Text() ?? "";

        if (AppVersion.Value(Text(nameof(Version))) is null)
        {
            throw new InvalidDataException("The settings need a Version of three numbers, such as 1.0.0.");
        }

        return new(
            Text(nameof(Version)),
            Text(nameof(StorePage)),
            Text(nameof(PrivacyPage)),
            Text(nameof(GameServer)),
            Text(nameof(VideoAdsGameId)),
            Text(nameof(RewardedAdUnit)),
            Text(nameof(TestRewardedAdUnit)),
            Text(nameof(ViewerPlayerId)));
    }
}
