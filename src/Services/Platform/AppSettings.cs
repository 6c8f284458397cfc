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
    string ViewerPlayerId = "");
