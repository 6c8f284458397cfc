/*
 * Fills a skill card from a type, number, grade, level and two value texts, and turns a press into
 * a callback. The main Show does the work; the SkillInfo overload only unpacks its argument into
 * it. Explanations are templates: each is written first, and the slots in it are then replaced by
 * values, so that order must hold. If Manager_Skill finds an owned skill for this one,
 * ShowReplaced fills the second half of the card in much the same way.
 */
namespace Ravodozevod.Game;

/// <summary>The card of one skill and, above it, the owned skill that it would replace.</summary>
public sealed class Ui_SelectSkillBox : Behaviour
{
    const float WashStrength = 0.7f;
    /// <summary>
    /// A value stands 5 units larger than the explanation around it: in a label of size 30 it is
    /// written at 35. A stat name below the shortest length counts as no stat, and the replaced
    /// skill needs a longer name, 5 characters against 2.
    /// </summary>
    const int ValueGrowth = 5, ShortestStatName = 2, ShortestReplacedStatName = 5;

    // A loss comes tagged with this, which cannot be read on a dark card.
    const string PureRed = "<color=#ff0000>";

    Action<int>? AC_Select;

    public required Label Text_Name { get; init; }
    public required Label Text_Explan { get; init; }
    public required Label Text_Stat_0 { get; init; }
    public required Label Text_Stat_1 { get; init; }
    public required Image Img_Outline { get; init; }
    public required Graphic sc_Gradient { get; init; }
    public required Ui_SkillIcon sc_SkillIcon { get; init; }

    public required SceneObject go_Change { get; init; }
    public required Ui_SkillIcon sc_SkillIcon_Change { get; init; }
    public required Label Text_Name_Change { get; init; }
    public required Label Text_Explan_Change { get; init; }
    public required Label Text_Stat_0_Change { get; init; }
    public required Label Text_Stat_1_Change { get; init; }
    public required Graphic sc_Gradient_Change { get; init; }

    public required Color Color_Explain { get; init; }
    public required Color Color_Value { get; init; }

    /// <summary>Choosing this card drops the owned skill <see cref="ChangeSkill"/>.</summary>
    public bool bChange { get; private set; }
    /// <summary>
    /// Set only when a replaced skill is shown, so it has meaning only while bChange is true.
    /// </summary>
    public int ChangeSkill { get; private set; }

    static Manager_Skill Skills => Manager_Skill.Instance;

    /// <summary>The grade's name in brackets before a card's name; a grade without a name leaves no empty brackets.</summary>
    public static string GetTextGrade(int grade) => Manager_Skill.GetTextGrade(grade) is { Length: > 0 } name ? $"({name}) " : "";

    /// <summary>Without a callback the card is only there to be read.</summary>
    public void Show(Manager_Skill.TYPE type, int skill, int grade, int lv, string value_0, string value_1, Action<int>? ac_Select)
    {
        AC_Select = ac_Select;
        sc_SkillIcon.Show(type, skill, grade);
        WriteName(Text_Name, skill, grade, type == Manager_Skill.TYPE.Store ? null : lv);
        Wash(sc_Gradient, type);
        Img_Outline.Color = Skills.GetColor_Grade(grade);

        // This must come before the WriteValue calls, which edit the label's text in place; run
        // later, it would bring the bare slots back.
        WriteExplanation(Text_Explan, skill);
        WriteValue(Text_Stat_0, TEXT_SKILL.Stat_0, "<?0>", value_0);
        WriteValue(Text_Stat_1, TEXT_SKILL.Stat_1, "<?1>", value_1);

        var replaced = Skills.GetSameSkill(skill);
        bChange = replaced is not null;
        go_Change.SetActive(bChange);
        if (replaced is not null) ShowReplaced(replaced);

        // A name that is too short leaves the line empty and the slot in the explanation
        // untouched. An empty value still clears its slot but leaves the line blank.
        void WriteValue(Label line, TEXT_SKILL stat, string slot, string value)
        {
            line.Text = "";
            if (TextOf(stat, skill) is not { Length: >= ShortestStatName } name) return;
            string colored = Info.GetTextColor(value.Replace(PureRed, Info.GetTextColorCode_Start(Info.GetColor_Red())), Color_Value);
            Text_Explan.Text = Text_Explan.Text.Replace(slot, Info.GetTextSize(colored, (int)Text_Explan.Style.Size + ValueGrowth));
            if (value.Length > 0) line.Text = $"{name} : {colored}";
        }
    }

    public void Show(SkillInfo skill, Action<int>? ac_Select) =>
        Show(skill.Type, skill.Skill, skill.Grade, skill.Lv, skill.Value_ShowText_0, skill.Value_ShowText_1, ac_Select);

    /// <summary>
    /// The number handed to the callback is read from the scene object's name, so renaming the
    /// object changes which choice is reported.
    /// </summary>
    public void Btn_Select() => AC_Select?.Invoke(Info.GetSceneObjNametoNum(Object.Name));

    void ShowReplaced(SkillInfo owned)
    {
        var shown = Skills.Update_SkillStat(
            Manager_Skill.EXPLAINTYPE.PlusLv, Manager.Instance.Unit_Main, owned.Type, owned.Skill, owned.Grade, owned.Lv);
        ChangeSkill = owned.Skill;
        sc_SkillIcon_Change.Show(owned.Type, owned.Skill, owned.Grade);
        WriteName(Text_Name_Change, owned.Skill, owned.Grade, owned.Lv);
        Wash(sc_Gradient_Change, owned.Type);

        WriteExplanation(Text_Explan_Change, owned.Skill);
        // The stat lines print the owned skill's own numbers, while the explanation takes the
        // texts that Update_SkillStat works out for PlusLv.
        WriteValue(Text_Stat_0_Change, TEXT_SKILL.Stat_0, "<?0>", owned.Value_0, shown.Value_ShowText_0);
        WriteValue(Text_Stat_1_Change, TEXT_SKILL.Stat_1, "<?1>", owned.Value_1, shown.Value_ShowText_1);

        void WriteValue(Label line, TEXT_SKILL stat, string slot, long value, string valueText)
        {
            line.Text = "";
            if (TextOf(stat, owned.Skill) is not { Length: >= ShortestReplacedStatName } name) return;
            line.Text = $"{name} : {value}";
            Text_Explan_Change.Text = Text_Explan_Change.Text.Replace(slot, Info.GetTextColor(valueText, Color_Value));
        }
    }

    void WriteExplanation(Label label, int skill) =>
        label.Text = MarkedText.Highlight(TextOf(TEXT_SKILL.Explane, skill), Color_Explain, (int)label.Style.Size);

    /// <summary>
    /// Levels count from 0 and are shown from 1, so lv 0 reads LV.1; null, as passed for the Store
    /// type, leaves the level out.
    /// </summary>
    static void WriteName(Label label, int skill, int grade, int? lv)
    {
        label.Text = GetTextGrade(grade) + TextOf(TEXT_SKILL.Name, skill) + (lv is null ? "" : $" LV.{lv + 1}");
        label.Color = Skills.GetColor_Grade(grade);
    }

    static void Wash(Graphic wash, Manager_Skill.TYPE element)
    {
        // Both ends get the same colour, seven tenths of the way from Color.Clear to the
        // element's, so the gradient comes out flat.
        var color = Color.Lerp(Color.Clear, Skills.GetColor_Type(element), WashStrength);
        wash.Gradient = (color, color);
    }

    static string TextOf(TEXT_SKILL column, int skill) => Text_Localization.GetLocalizationText_Skill(column, skill);
}
