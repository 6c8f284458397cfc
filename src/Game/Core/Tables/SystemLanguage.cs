namespace Ravodozevod.Game;

/// <summary>A language that a device can be set to. Those that the game knows carry their game language number.</summary>
public enum SystemLanguage
{
    English = 0,
    Korean = 1,
    ChineseSimplified = 2,
    ChineseTraditional = 3,
    Russian = 4,
    Japanese = 5,
    German = 6,
    French = 7,
    Spanish = 8,
    Italian = 9,
    Other = 99,
}
