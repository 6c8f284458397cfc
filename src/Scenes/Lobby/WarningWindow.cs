/*
 * Builds the popup that warns before a battle the player is too weak for. Build passes the two
 * reason lines to WinWarning, then binds the fight and close buttons to that component's handlers.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="WinWarning"/>.</summary>
static class WarningWindow
{
    public static WinWarning Build(SceneObject ui)
    {
        var popup = ui.Popup("Warning", "Danger ahead!", 900, 1060, hue: Hue.Red);
        var body = popup.Body;
        body.Glow(520, Theme.Red.WithAlpha(0.5f)).At(0, 290);
        body.Icon("icons/skull", 240).At(0, 290).Object.Pulse(0.06f);
        body.Text("These enemies are too strong for you.\nUpgrade your gear in the bag first.", Theme.Body, 780, 100).At(0, 100);

        // The reasons are separate objects, so the window can show either one or both.
        var lines = body.Column(16).At(0, -120);
        var window = popup.Object.Add(new WinWarning
        {
            Go_Attack = Line(lines, "icons/sword", "Your attack is too weak"),
            Go_HpDef = Line(lines, "icons/shield", "Your HP and defense are too low"),
        });
        // Only the closing button is marked Escaping, not the one that goes into battle.
        var buttons = body.Row(24).At(0, -400);
        buttons.Button("Fight", "Fight anyway", Hue.Red, 378, window.Btn_Battle);
        buttons.Button("Back", "Not yet", Hue.Gold, 378, window.Btn_Close).Escaping();
        return window;
    }

    static SceneObject Line(SceneObject lines, string icon, string text) =>
        lines.IconLine(icon, text, Theme.Figure with { Color = Theme.Red }, 780);
}
