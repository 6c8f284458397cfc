/*
 * Builds the next stage's window with three doors, a left and right pair and a single centre one,
 * and returns the menu that holds their boxes.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of the window that offers the next stage's doors.</summary>
static class DoorChoice
{
    const int TitleText = 431, NamedText = 432;

    public static MenuSelectNextStage Build(SceneObject ui)
    {
        var popup = ui.Popup("DoorChoice", "", 960, 760);
        popup.Title.Localized(TitleText);
        // Each card is 400 wide, so the pair spans -420 to -20 and 20 to 420, while the centre one
        // spans -200 to 200 and overlaps both.
        return popup.Object.Add(new MenuSelectNextStage
        {
            SC_StageBox_LR = [AddDoor(popup.Body, "Left", -220), AddDoor(popup.Body, "Right", 220)],
            SC_StageBox_C = AddDoor(popup.Body, "Centre", 0),
        });
    }

    static MenuSelectNextStageBox AddDoor(SceneObject body, string name, float x)
    {
        var card = body.Panel(400, 560).At(x, -30);
        card.Picture("hud/door", 340, 400).At(0, 14);
        card.Glow(300);
        var icons = card.Box("Reward").Bob();
        // GetValues sorts by value, so the icons in Go_SkillType follow the enum's numeric order;
        // Named and values above it get none.
        var elements = Enum.GetValues<Manager_Skill.TYPE>().Where(type => type < Manager_Skill.TYPE.Named);
        var named = card.Tag("", Hue.Red, 240).At(0, -216);
        named.Label.Localized(NamedText);
        var box = card.Add(new MenuSelectNextStageBox
        {
            Go_SkillType = [.. elements.Select(type => icons.Icon(IconOf(type), 170).Object)],
            Go_Named = [named.Object, card.Icon("icons/crown", 130).At(0, 250).Object],
            Go_Img_Select = card.Highlight().Object,
        });
        // Comes after the box is made, as it takes the box's Btn_Select.
        card.Pressable(name, box.Btn_Select);
        return box;
    }

    static string IconOf(Manager_Skill.TYPE type) => type == Manager_Skill.TYPE.Hide ? "icons/question" : Kit.IconOf(type);
}
