/*
 * Builds three lobby popups and returns the component that runs each. Every method lays out the
 * popup, adds its window component to the popup's object and binds the buttons to that component's
 * methods. The component therefore has to exist before the buttons that call it. Deciding when to
 * open a window is left to the callers and the components.
 */
namespace Ravodozevod.Scenes;

/// <summary>The windows that open by themselves in the lobby: the notice, the request for a rating and the one for a name.</summary>
static class Prompts
{
    const int NoticeLines = 5, Stars = 5;

    public static WinNotice Notice(SceneObject ui)
    {
        var popup = ui.Popup("Notice", "Notice", 940, 1240, UiOrder.Notice);
        var body = popup.Body;
        body.Glow(380).At(0, 420);
        body.Icon("lobby/notice", 200).At(0, 420).Object.Bob(0, 10);
        // The five lines stand 112 apart from 224 down to -224, so they are centred on the sheet
        // and fit its height of 600.
        var sheet = body.Well(840, 600).At(0, -100);
        // This box exists before the window, which holds it as Go_Close, while the button inside
        // is added afterwards because it needs the window's handler. Hiding the box hides the
        // button with it.
        var close = body.Box("Close").At(0, -505).PopIn();
        var window = popup.Object.Add(new WinNotice
        {
            Text_Name = body.Text("", Theme.Heading, 840).At(0, 260).Tinted(Theme.Gold),
            Text_List = [.. Enumerable.Range(0, NoticeLines).Select(line => sheet.Text("", Theme.Body, 780, 110).At(0, 224 - 112 * line))],
            Go_Close = close,
        });
        close.Button("OK", "OK", Hue.Gold, 380, window.Btn_Close).Escaping();
        return window;
    }

    public static WinReview Review(SceneObject ui)
    {
        var popup = ui.Popup("Review", "Having fun?", 900, 900, UiOrder.Dialog, Hue.Green);
        var body = popup.Body;
        var window = popup.Object.Add<WinReview>();
        body.Rays(420).At(0, 160);
        body.Icon("heroes/0", 300).At(0, 170).Object.Bob(0, 10);
        body.Text("How do you like the adventure so far?\nGive it one to five stars.", Theme.Body, 780, 100).At(0, -80);
        var stars = body.Well(800, 200).At(0, -280).Row(10);
        for (int star = 1; star <= Stars; star++)
        {
            // Only the fifth star calls Btn_5; stars one to four all share Btn_4, so the window
            // cannot tell those apart.
            var button = stars.Icon("icons/star", 140).Object.Pressable($"Star@{star}", star == Stars ? window.Btn_5 : window.Btn_4);
            button.Object.Text($"{star}", Theme.Figure, 60).At(0, -6);
        }
        popup.AddClose(window.BtnClose_Win);
        return window;
    }

    public static WinSetUserName UserName(SceneObject ui)
    {
        var popup = ui.Popup("UserName", "Your name", 900, 1000, UiOrder.Dialog, Hue.Purple);
        var body = popup.Body;
        body.Rays(330).At(0, 270);
        body.Icon("icons/ranking", 220).At(0, 270);
        body.Text("You have earned a place in the ranking!\nWhat shall the others call you?", Theme.Body, 780, 100).At(0, 70);

        // Used both as the hint in the entry and in the length complaint, so the two agree with
        // the limits in WinSetUserName.
        string lengths = $"{WinSetUserName.ShortestName} to {WinSetUserName.LongestName} characters";
        var entry = body.Entry("Name", lengths, 700, 2 * WinSetUserName.LongestName).At(0, -80);
        var window = popup.Object.Add(new WinSetUserName
        {
            Text_Name = entry,
            Go_Error = Complaint("That name is not available. Try another."),
            Go_Error_NameLength = Complaint($"A name has {lengths}."),
            Go_Loading = body.Spinner(72).At(0, -205),
        });
        // Submitting the text runs the same handler as the Confirm button, so both ways go through
        // the same checks.
        entry.Submitted = _ => window.Btn_InputName();
        body.Button("Confirm", "That's me!", Hue.Gold, 480, window.Btn_InputName).At(0, -360);
        return window;

        // Both complaints and the spinner share one spot at y = -205, so at most one of the three
        // should be active at a time.
        SceneObject Complaint(string text) => body.Text(text, Theme.Body with { Color = Theme.Red }, 800).At(0, -205).Object.PopIn();
    }
}
