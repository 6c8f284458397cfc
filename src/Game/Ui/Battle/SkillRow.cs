namespace Ravodozevod.Game;

/// <summary>The pause window's row of the owned skills of one element.</summary>
public sealed class SkillRow : Behaviour
{
    public required Manager_Skill.TYPE Element { get; init; }
    public required Ui_SkillIcon[] IconSkill { get; init; }
    public required Label[] Text_Lv { get; init; }

    /// <summary>For each icon that shows, the place of its skill in <see cref="Manager_Skill.MySkillInfo"/>.</summary>
    public List<int> SkillNum { get; } = [];

    /// <summary>A row without skills hides.</summary>
    public void Show(List<SkillInfo> owned)
    {
        SkillNum.Clear();
        SkillNum.AddRange(Enumerable.Range(0, owned.Count).Where(index => owned[index].Type == Element).Take(IconSkill.Length));
        for (int place = 0; place < IconSkill.Length; place++)
        {
            var skill = place < SkillNum.Count ? owned[SkillNum[place]] : null;
            Text_Lv[place].Text = skill is null ? "" : $"LV.{skill.Lv + 1}";
            if (skill is null) IconSkill[place].Object.SetActive(false);
            else IconSkill[place].Show(skill.Type, skill.Skill, skill.Grade);
        }
        Object.SetActive(SkillNum.Count > 0);
    }
}
