/*
 * Carries plain values; IdNum and IdNumToInt are set separately, and nothing here keeps them in
 * step.
 */
namespace Ravodozevod.Game;

/// <summary>One entry of the ranking.</summary>
public sealed class RankData
{
    public string Nickname { get; set; } = "";
    public string IdNum { get; set; } = "";
    public int IdNumToInt { get; set; }
    public int ChapterCount { get; set; }
    public int ScoreTime { get; set; }
}
