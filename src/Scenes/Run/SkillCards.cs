/*
 * Builds the skill tile and the skill card, each with the component that holds references to its
 * parts. SkillCard uses SkillIcon twice, for the offered skill and for the one it would replace,
 * and Wash and Line for what both halves share. The texts that depend on a skill start empty.
 */
namespace Ravodozevod.Scenes;

/// <summary>The skill icon and the skill card, which the offer and the pause window share.</summary>
static class SkillCards
{
    public const float Height = 270;
    const float IconSize = 200, TextInset = 268;

    /// <summary>A tile in the grade's colour; a large one also carries a star for each grade above the plain one.</summary>
    public static Ui_SkillIcon SkillIcon(this SceneObject parent, float size)
    {
        var icon = parent.Box("Skill", size, size);
        var halo = icon.Glow(size * 1.5f);
        // One tile is made for each GRADE value, all hidden, and before the picture, so that the
        // picture lies over them.
        SceneObject[] grades = [.. Enum.GetValues<Manager_Skill.GRADE>().Select(grade => Mark((int)grade))];
        var picture = icon.Icon(null, size * 0.76f).At(0, size * 0.04f);
        return icon.Add(new Ui_SkillIcon { Img_Outline = halo, go_Grade = grades, Img_Skill = picture });

        SceneObject Mark(int grade)
        {
            var tile = icon.Tile(size, grade).Object.Hidden();
            // The card's main icon, at 200, gets past this; tiles of 79, 104 or 120 return without
            // stars.
            if (size < IconSize) return tile;
            // Stars are centred on the lower edge, 44 apart: grade 2 puts them at -22 and 22,
            // grade 3 at -44, 0 and 44. Grade 0 gets none.
            for (int star = 0; star < grade; star++)
                tile.Icon("icons/star", 50).At(44 * star - 22 * (grade - 1), -size / 2);
            return tile;
        }
    }

    /// <param name="figures">Takes the two lines that name the skill's figures.</param>
    public static Ui_SelectSkillBox SkillCard(this SceneObject parent, float width, SceneObject figures)
    {
        var card = parent.Box("Card", width, Height);
        const float Above = Ui_SelectSkill.ReplacedHeight;
        // Made before the face, so the face covers its lower edge. Its top lies Above - 4 over the
        // card's top and its height is Above + 20, so 24 of it stays tucked behind the face.
        var replaced = card.Well(width - 40, Above + 20).Pin(Align.Top, 0, 4 - Above).Hidden();
        var replacedWash = Wash(replaced);
        replaced.Tag("Replaces", Hue.Red).Pin(Align.TopRight, 24, -14);
        // The replaced skill's figures need labels too; this hidden box keeps them out of sight.
        var replacedFigures = replaced.Box("Figures").Hidden();

        var face = card.Panel(width, Height);
        var wash = Wash(face);
        float textWidth = width - TextInset - 40;
        return card.Add(new Ui_SelectSkillBox
        {
            sc_Gradient = wash,
            Img_Outline = face.Picture("kit/card_edge", 0, 0).Cover(),
            sc_SkillIcon = face.SkillIcon(IconSize).Pin(Align.Left, 36, 8),
            Text_Name = face.Text("", Theme.Heading.Left, textWidth - 30).Pin(Align.Left, TextInset, 76),
            Text_Explan = face.Text("", Theme.Body.Left with { Size = 38 }, textWidth, 130).Pin(Align.Left, TextInset, -34),
            Text_Stat_0 = Line(figures, 22),
            Text_Stat_1 = Line(figures, -22),
            go_Change = replaced,
            sc_Gradient_Change = replacedWash,
            sc_SkillIcon_Change = replaced.SkillIcon(120).Pin(Align.Left, 56, 10),
            Text_Name_Change = replaced.Text("", Theme.Figure.Left with { Size = 34 }, 520).Pin(Align.Left, 200, 52),
            Text_Explan_Change = replaced.Text("", Theme.Body.Left with { Size = 28 }, width - 270, 76).Pin(Align.Left, 200, -12),
            Text_Stat_0_Change = Line(replacedFigures, 22),
            Text_Stat_1_Change = Line(replacedFigures, -22),
            Color_Explain = Color.White,
            Color_Value = Theme.Green,
        });
    }

    static Image Wash(SceneObject panel) => panel.Picture("kit/card_wash", 0, 0).Cover();

    static Label Line(SceneObject figures, float y) => figures.Text("", Theme.Body.Right with { Size = 32 }, 480, 44).At(0, y);
}
