/*
 * Switches the icon on, colours its frame, marks the grade and picks the picture from the skill's
 * number.
 */
namespace Ravodozevod.Game;

/// <summary>A skill's picture in the frame of its grade.</summary>
public sealed class Ui_SkillIcon : Behaviour
{
    public required Image Img_Outline { get; init; }
    public required Image Img_Skill { get; init; }

    /// <summary>One mark for each grade.</summary>
    public required SceneObject[] go_Grade { get; init; }

    public void Show(Manager_Skill.TYPE type, int skill, int grade)
    {
        Object.SetActive(true);
        Img_Outline.Color = Manager_Skill.Instance.GetColor_Grade(grade);
        Info.SceneObjArray_Active(grade, go_Grade);

        var id = (Manager_Skill.SKILL)skill;
        // The picture's path is built from the enum member's name, so renaming a member changes
        // the path. A number without a member gives no picture and is logged.
        Img_Skill.Picture = Enum.IsDefined(id) ? $"skills/{id}" : null;
        if (Img_Skill.Picture is null) Log.Error($"Ui_SkillIcon.Show : {id}");
    }
}
