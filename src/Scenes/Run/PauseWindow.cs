/*
 * Builds the pause popup and wires its controls to a MenuIngamePause added to that popup. Build
 * first makes the parts, then the window component that refers to them, and only then sets the
 * click handlers, since those are methods of the window. Row, Switch and EmptyWell each make one
 * kind of part; FillQuestion comes last because its buttons need the window too.
 */
using Element = Ravodozevod.Game.Manager_Skill.TYPE;

namespace Ravodozevod.Scenes;

/// <summary>The pause window: the run's skills in a well, the sound switches and the two ways on.</summary>
static class PauseWindow
{
    const float WellWidth = 964, IconPitch = 79;

    /// <summary>
    /// Go_Icon_SkillType gets one row for each entry, in this order. Store must stay last, because
    /// EmptyWell leaves the final entry out of its circle.
    /// </summary>
    static readonly Element[] Elements =
        [Element.Fire, Element.Nature, Element.Water, Element.Curse, Element.Moon, Element.Shield, Element.Store];

    public static MenuIngamePause Build(SceneObject ui)
    {
        var popup = ui.Popup("PauseMenu", "Paused", 1030, 1660);
        var body = popup.Body;
        var well = body.Well(WellWidth, 1170).At(0, 140);
        well.Text("Click a skill to read about it.", Theme.Body, 800, 60).Pin(Align.Bottom, 0, 30);
        var empty = EmptyWell(well);
        var list = well.Box("Skills").Pin(Align.Top, 0, 74);
        var reader = list.Box("Reader").PopIn(0.85f);
        // The card needs a parent for its two lines of figures. A hidden box takes them here, so
        // the labels exist to be filled but are not seen.
        var card = reader.SkillCard(WellWidth - 20, reader.Box("Figures").Hidden());

        KitButton music = Switch(body, "Music", "icons/music", -220), effects = Switch(body, "Sound", "icons/speaker", 220);
        var leave = body.Button("Leave", "Leave", Hue.Red, 320, icon: "icons/home", height: 150).At(-310, -700);
        var resume = body.Button("Resume", "Resume", Hue.Gold, 590, icon: "icons/play", height: 150).At(175, -700).Escaping();
        var question = popup.Object.Popup("LeaveRun", "Leave the run?", 900, 760, UiOrder.Dialog, Hue.Red);

        var window = popup.Object.Add(new MenuIngamePause
        {
            Go_Win_GoMenu = question.Object,
            Go_Icon_SkillType = [.. Elements.Select(element => Row(list, element))],
            Go_NoSkills = empty,
            Img_BtnBg_SoundBgm = music.Face,
            Img_BtnBg_SoundEffect = effects.Face,
            Color_On = Color.Hex(0x8CFF5C),
            Color_Off = Color.Hex(0x7A7490),
            Go_SelectSkillBox = reader,
            sc_SelectSkillBox = card,
        });
        (music.Click, effects.Click) = (window.Btn_SoundBgm, window.Btn_SoundEffect);
        (leave.Click, resume.Click) = (window.Btn_Open_WinGoMenu, window.Btn_Play);
        foreach (var row in window.Go_Icon_SkillType)
        {
            // Each pass has its own icon, so each handler keeps the one it was made with. The
            // place makes the names within a row distinct, as in Skill@0 and Skill@1.
            foreach (var (place, icon) in row.IconSkill.Index())
                icon.Object.Pressable($"Skill@{place}", () => window.Btn_SelctSkill(row.Element, icon.Object));
        }

        FillQuestion(question, window);
        return window;
    }

    static KitButton Switch(SceneObject body, string name, string icon, float x) =>
        body.Button(name, name, Hue.Grey, 400, icon: icon, height: 110).At(x, -535);

    static SceneObject EmptyWell(SceneObject well)
    {
        var empty = well.Well(0, 0).Cover().Named("Empty");
        for (int i = 0; i < Elements.Length - 1; i++)
        {
            // Sine gives x and cosine y, so the circle starts at the top and runs clockwise. With
            // six icons, i = 1 is 60 degrees, about (208, 270) on a radius of 240 around (0, 150).
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / (Elements.Length - 1));
            empty.Icon(Kit.IconOf(Elements[i]), 130).At(240 * sin, 150 + 240 * cos).Object.Bob(0, 14, 0.9f + 0.1f * i);
        }
        empty.Icon("icons/book", 220).At(0, 150);
        empty.Text("No skills yet", Theme.Title, 800).At(0, -270);
        empty.Text("Clear a room and the gods will offer you one.", Theme.Body, 860, 60).At(0, -350);
        return empty;
    }

    static SkillRow Row(SceneObject list, Element element)
    {
        var row = list.Plate(WellWidth - 20, MenuIngamePause.RowHeight - 6, Theme.Panel.WithAlpha(0.6f)).Named($"{element}").Object;
        row.Icon(Kit.IconOf(element), 68).Pin(Align.Left, 4);
        // One tile is made for each SKILL value that GetElement assigns to this element, so a new
        // skill lengthens the row by 79. Place 3 is pinned at 74 + 237 = 311.
        int count = Enum.GetValues<Manager_Skill.SKILL>().Count(skill => Manager_Skill.GetElement((int)skill) == element);
        Ui_SkillIcon[] icons =
            [.. Enumerable.Range(0, count).Select(place => row.SkillIcon(IconPitch).Pin(Align.Left, 74 + IconPitch * place, 6))];
        var level = Theme.Small with { Size = 28 };
        // Text_Lv is made from the icons in the same order, so one index finds both a skill's tile
        // and its level label.
        return row.Add(new SkillRow
        {
            Element = element,
            IconSkill = icons,
            Text_Lv = [.. icons.Select(icon => icon.Object.Text("", level, IconPitch).At(0, -38))],
        });
    }

    static void FillQuestion(Popup question, MenuIngamePause window)
    {
        var body = question.Body;
        body.Glow(460).At(0, 140);
        body.Icon("goods/chest_wood_open", 260).At(0, 140);
        body.Text("All the loot of this run will be <color=#FF6B78>lost</color>.", Theme.Body with { Size = 42 }, 780, 110).At(0, -70);
        body.Button("Confirm", "Leave", Hue.Red, 370, window.Btn_GoHome).At(-200, -250);
        body.Button("Stay", "Stay", Hue.Green, 370, window.Btn_Close_WinGoMenu).At(200, -250);
        question.AddClose(window.Btn_Close_WinGoMenu);
    }
}
