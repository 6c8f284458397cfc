namespace Ravodozevod.Game;

/// <summary>
/// Looks texts up by number. A negative number reads the first row and a missing text is empty. The language is always
/// <see cref="Manager.Text_LanguageNum"/>, whatever a caller passes.
/// </summary>
public static class Text_Localization
{
    /// <summary>How locale names begin, the more exact ones first.</summary>
    static readonly (string Prefix, SystemLanguage Language)[] Locales =
    [
        ("ko", SystemLanguage.Korean), ("zh_TW", SystemLanguage.ChineseTraditional), ("zh_HK", SystemLanguage.ChineseTraditional),
        ("zh", SystemLanguage.ChineseSimplified), ("ru", SystemLanguage.Russian), ("ja", SystemLanguage.Japanese),
        ("de", SystemLanguage.German), ("fr", SystemLanguage.French), ("es", SystemLanguage.Spanish), ("it", SystemLanguage.Italian),
    ];

    static int Language => Manager.Instance.Text_LanguageNum;

    public static string GetLocalizationText(int textNum, int languageNum = -1) =>
        Language == 0 ? Row(Manager.Instance.sc_ExcelData_GameText, textNum)?.korea ?? "" : "";

    /// <summary>What a boss says to the selected hero.</summary>
    public static string GetBossTalk(int textNum, int languageNum = -1)
    {
        var row = Row(Manager.Instance.sc_ExcelData_BossTalk, textNum);
        return Manager.Instance.GetCurrentChrNum() switch { 0 => row?.chr1, 1 => row?.chr2, 2 => row?.chr3, _ => null } ?? "";
    }

    public static string GetLocalizationText_Skill(TEXT_SKILL textSkill, int textNum, int languageNum = -1)
    {
        var row = Row(Manager.Instance.sc_ExcelData_TextSkill, textNum);
        string? text = textSkill switch
        {
            TEXT_SKILL.Name => row?.Name,
            TEXT_SKILL.Explane => row?.Explane,
            TEXT_SKILL.Stat_0 => row?.Stat_0,
            TEXT_SKILL.Stat_1 => row?.Stat_1,
            _ => null,
        };
        return text?.Trim() ?? "";
    }

    public static int GetLanguage(SystemLanguage language) => language is >= 0 and <= SystemLanguage.Italian ? (int)language : 0;

    public static SystemLanguage GetLanguage(int languageNum) => (SystemLanguage)GetLanguage((SystemLanguage)languageNum);

    /// <summary>The game language number of this device's locale.</summary>
    public static int GetLanguageNum()
    {
        string locale = Environment.GetEnvironmentVariable("LANG") ?? "";
        return GetLanguage(Array.Find(Locales, entry => locale.StartsWith(entry.Prefix, StringComparison.Ordinal)).Language);
    }

    static TRow? Row<TRow>(ExcelData<TRow> table, int textNum) where TRow : class =>
        table.sheets.ElementAtOrDefault(Language)?.list.ElementAtOrDefault(Math.Max(textNum, 0));
}
