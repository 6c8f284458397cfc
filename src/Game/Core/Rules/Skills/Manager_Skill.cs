namespace Ravodozevod.Game;

/// <summary>The skills of the current run: what is on offer, what was chosen, and what that does to the hero's stat block.</summary>
public sealed partial class Manager_Skill : Behaviour
{
    const int IdsPerElement = 20, FirstGradeText = 9;
    static readonly TYPE[] ElementsByBlock = [TYPE.Fire, TYPE.Nature, TYPE.Water, TYPE.Curse, TYPE.Moon, TYPE.Shield, TYPE.Store];

    public static Manager_Skill Instance => World.Current.FindOrCreate<Manager_Skill>(nameof(Manager_Skill));

    /// <summary>The chosen skills in the order of their first choice, one entry for each id.</summary>
    public List<SkillInfo> MySkillInfo { get; } = [];

    public Color Fire { get; init; } = Color.White;
    public Color Nature { get; init; } = Color.White;
    public Color Water { get; init; } = Color.White;
    public Color Curse { get; init; } = Color.White;
    public Color Store { get; init; } = Color.White;
    public Color Moon { get; init; } = Color.White;
    public Color Shield { get; init; } = Color.White;
    public Color Boss { get; init; } = Color.White;

    public Color Nor { get; init; } = Color.White;
    public Color High { get; init; } = Color.White;
    public Color Magic { get; init; } = Color.White;
    public Color Hero { get; init; } = Color.White;
    public Color Legend { get; init; } = Color.White;

    static Unit MainChr => Manager.Instance.Unit_Main;

    /// <summary>The element that a skill id belongs to.</summary>
    public static TYPE GetElement(int skill) => ElementsByBlock[Math.Min(skill / IdsPerElement, ElementsByBlock.Length - 1)];

    /// <summary>Starts a run with no skills.</summary>
    public void Init()
    {
        MySkillInfo.Clear();
        Update_SkillValue();
    }

    public bool GetSkill(int skill) => IndexOf(skill) >= 0;

    /// <summary>0 for a skill that the run does not own.</summary>
    public int GetGrade(int skill) => Find(skill)?.Grade ?? 0;

    /// <summary>-1 for a skill that the run does not own.</summary>
    public int GetSkillLv(int skill) => Find(skill)?.Lv ?? -1;

    /// <summary>The skill's entries stay in the stat block until the next rebuild.</summary>
    public void DelSkill(int skill)
    {
        if (IndexOf(skill) is var index and >= 0)
            MySkillInfo.RemoveAt(index);
    }

    public void DelSkill(SKILL skill) => DelSkill((int)skill);

    /// <summary>The owned skill that choosing this one would replace.</summary>
    public SkillInfo? GetSameSkill(int skill) =>
        Manager.Instance.sc_ExcelData_Skill.RelatedTo(skill).Select(Find).FirstOrDefault(owned => owned != null);

    public Color GetColor_Type(TYPE type) => type switch
    {
        TYPE.Fire => Fire,
        TYPE.Nature => Nature,
        TYPE.Water => Water,
        TYPE.Curse => Curse,
        TYPE.Store => Store,
        TYPE.Boss => Boss,
        TYPE.Hide or TYPE.Moon => Moon,
        TYPE.Shield => Shield,
        _ => Color.White,
    };

    public Color GetColor_Grade(int grade) => (GRADE)grade switch
    {
        GRADE.Nor => Nor,
        GRADE.High => High,
        GRADE.Magic => Magic,
        GRADE.Hero => Hero,
        GRADE.Legend => Legend,
        _ => Color.White,
    };

    /// <summary>The grade's name. The plain grade has none, and neither has the legendary, whose card speaks by its colour alone.</summary>
    public static string GetTextGrade(int grade) =>
        (GRADE)grade is >= GRADE.High and <= GRADE.Hero ? Text_Localization.GetLocalizationText(FirstGradeText + grade - 1) : "";

    SkillInfo? Find(int skill) => IndexOf(skill) is var index and >= 0 ? MySkillInfo[index] : null;

    int IndexOf(int skill) => MySkillInfo.FindIndex(owned => owned.Skill == skill);
}
