namespace Ravodozevod.Game;

/// <summary>How a skill turns its two table values into stat entries and the texts of its card.</summary>
sealed partial record SkillRecipe(SkillRecipe.Effect First, SkillRecipe.Effect? Second = null)
{
    const int CloseAttackText = 41, SecondsText = 112, HalfHp = 500;
    const float PercentShown = 0.101f;

    public delegate long Formula(SkillValues values);

    public delegate string Wording(SkillValues values);

    public sealed record Effect(Stat.STATLIST Entry, Formula Value, Wording Text, SkillInfo.VALUETYPE How = SkillInfo.VALUETYPE.Add);

    /// <summary>It becomes the hero's charged skill: the first value is its length and the second the charges it needs.</summary>
    bool Special { get; init; }

    bool RunsOut { get; init; }
    Manager_Skill.TYPE DashElement { get; init; } = Manager_Skill.TYPE.None;

    public static SkillRecipe? Of(Manager_Skill.SKILL skill) => Book.GetValueOrDefault(skill);

    public static bool IsSpecial(Manager_Skill.SKILL skill) => Of(skill) is { Special: true };

    public SkillInfo Fill(SkillInfo bare, SkillValues values) => bare with
    {
        StatType_0 = First.Entry,
        ValueType_0 = First.How,
        Value_0 = First.Value(values),
        Value_ShowText_0 = First.Text(values),
        StatType_1 = Second?.Entry ?? default,
        ValueType_1 = Second?.How ?? default,
        Value_1 = Second?.Value(values) ?? 0,
        Value_ShowText_1 = Second?.Text(values) ?? "",
        UseStat = RunsOut,
        SkillType_Dash_Attack = DashElement,
    };

    static long Raw(SkillValues v) => v.First;
    static long OfClose(SkillValues v) => v.Gain(v.Base.hPower_Close);
    static long OfDash(SkillValues v) => v.Gain(v.Base.hPower_Dash);
    static long OfHp(SkillValues v) => v.Gain(v.Base.hHp);
    static long OfDef(SkillValues v) => v.Gain(v.Base.hDef);
    static long HealPerKill(SkillValues v) => OfHp(v) is var heal and > 1 ? heal : v.Lv + 1;

    static string Scaled(int value) => (value * PercentShown).ToString("N1");
    static string Percent(SkillValues v) => Scaled(v.First) + "%";
    static string Whole(SkillValues v) => v.First.ToString();
    static string Seconds(string amount) => amount + Text_Localization.GetLocalizationText(SecondsText);
    static string WholeSeconds(SkillValues v) => Seconds(Whole(v));
    static string Unshown(SkillValues v) => "";

    static string ReturnedDamage(SkillValues v) =>
        v.IsNew ? $"{Text_Localization.GetLocalizationText(CloseAttackText)} {Percent(v)}" : Percent(v);

    /// <summary>An entry whose card shows the table value as a percentage.</summary>
    static Effect Up(Stat.STATLIST entry, Formula value) => new(entry, value, Percent);

    /// <summary>An entry whose card shows the amount that it comes to.</summary>
    static Effect Amount(Stat.STATLIST entry, Formula value) => new(entry, value, v => value(v).ToString());

    static Effect Timed(Stat.STATLIST entry, float secondsPerUnit) =>
        new(entry, Raw, v => Seconds((v.First * secondsPerUnit).ToString("N1")));

    static Effect Down(Stat.STATLIST entry, Formula loss) => new(entry, loss, v => $"<color=#ff0000>-{Scaled(v.Second)}%</color>");

    static Effect Flag(Stat.STATLIST entry) => new(entry, _ => 1, Unshown);

    static Effect AtHalfHp(Stat.STATLIST line) => new(line, _ => HalfHp, Unshown, SkillInfo.VALUETYPE.Set);

    static SkillRecipe Charged(Stat.STATLIST length, Stat.STATLIST charges, Wording text) =>
        new(new(length, Raw, text), new(charges, v => v.Second, Unshown)) { Special = true };

    // One charge more than the card says: leaving the room of the offer takes the first.
    static SkillRecipe StoreBuff(Stat.STATLIST entry, Formula value, Stat.STATLIST rooms) =>
        new(Up(entry, value), new(rooms, v => v.Second + 1, v => v.Second.ToString())) { RunsOut = true };
}
