namespace Ravodozevod.Game;

/// <summary>Rows of the game-text table by name, and the usual ways to join one with a value.</summary>
public static class GameText
{
    public const int TotalPower = 18, DashPower = 40, ClosePower = 41, DashCriticalChance = 42, CloseCriticalChance = 43,
        DashCriticalPower = 44, CloseCriticalPower = 45, Defense = 46, Hp = 47, AttackSpeed = 69;

    public const int GodsGift = 119, FirstGodLevel = 120, Unlocked = 129, NeedsGrade = 130;

    public const int Grade = 90, ClearToUnlock = 96, BoxLevel = 213, EnemyLevel = 228, LevelsCleared = 233, Davo = 234,
        DavoTrial = 237, FirstHeroName = 250;

    public const int FirstBuyBonus = 38, AdsLeft = 64, BattlePass = 79, Season = 105, NextLevelsIn = 107, NewGoodsIn = 108,
        BonusBoxes = 115, ChapterPack = 118;

    public const int LackGems = 460, LackCoins = 461, LackManaGems = 462, LackMana = 463, LackSilverKeys = 464, CopiesToGrade = 465,
        CopiesToMerge = 466, NoMail = 467;

    public const int Stage = 22, Chapter = 23, WorldEnemyLevel = 93, DungeonFloor = 216;

    public static string Get(int number) => Text_Localization.GetLocalizationText(number);

    /// <summary>The text with the value in place of its "?".</summary>
    public static string Filled(int number, int value) => Get(number).Replace("?", $"{value}");

    /// <summary>"Chapter 4" for a map's first level, and "Chapter 4-2" for its second.</summary>
    public static string ChapterName(int map, int level = 0) => ChapterName(map, level, withLevel: level != 0);

    public static string ChapterName(int map, int level, bool withLevel) => $"{Get(Chapter)} {map + 1}{(withLevel ? $"-{level + 1}" : "")}";

    /// <summary>As in "Grade : 3".</summary>
    public static string Labelled(int number, string value) => $"{Get(number)} : {value}";

    public static string Labelled(int number, long value) => Labelled(number, Info.GetTextComma(value));
}
