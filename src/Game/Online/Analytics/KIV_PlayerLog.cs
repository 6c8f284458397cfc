namespace Ravodozevod.Game;

/// <summary>One action of the player, at a second count of the server clock.</summary>
public readonly record struct KIV_PlayerLog(int LogTime, KIV_Analytics.PLAYERACTION Action, string Text_EtcLog);
