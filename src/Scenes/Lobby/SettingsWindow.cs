/*
 * Lays out the settings popup and a second popup that asks which of two saves to keep. Build
 * creates the rows, cards and save summaries first, hands them to one WinOption, and only then
 * connects the clicks, since the handlers are methods of that WinOption. Small helpers make the
 * repeated pieces and return just the parts the window has to change later. Both popups are thus
 * run by the same component.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="WinOption"/> and of its question about two saves.</summary>
static class SettingsWindow
{
    /// <summary>
    /// ControlX is the centre of a row's control, measured from the middle of the row; the
    /// switches, arrows and value texts line up on it.
    /// </summary>
    const float RowWidth = 800, ControlX = 200, CardWidth = 420;

    public static WinOption Build(SceneObject ui)
    {
        var popup = ui.Popup("Settings", "Settings", 920, 1300);
        var rows = popup.Body.Column(16, Align.Top).At(0, 540);
        var graphics = Row(rows, "icons/star", "Graphics");
        // The arrows' inner edges lie 134 - 42 = 92 from the control's centre, just clear of the
        // graphics text, which reaches 88 to either side.
        var lower = graphics.IconButton("Lower", "kit/left", hue: Hue.Blue, size: 84).At(ControlX - 134, 0);
        var raise = graphics.IconButton("Raise", "kit/right", hue: Hue.Blue, size: 84).At(ControlX + 134, 0);
        var music = Switch(Row(rows, "icons/music", "Music"), "Music");
        var effects = Switch(Row(rows, "icons/speaker", "Sound"), "Sound");
        var language = Row(rows, "icons/book", "Language");

        // The guest and signed-in groups fill the same well and overlap, so only one of them
        // should be active. The window gets them as Go_Login and Go_SignedIn.
        var account = rows.Well(RowWidth, 220);
        var guest = account.Group("Guest");
        guest.Text("You are playing as a guest.", Theme.Body, 740).At(0, 68);
        var signIn = guest.Button("SignIn", "Sign in to keep it safe", Hue.Gold, 700, icon: "lobby/cloud").At(0, -30);
        var signedIn = account.Group("SignedIn");
        signedIn.Icon("lobby/cloud", 150).Pin(Align.Left, 40).Object.Icon("icons/check", 70).Pin(Align.BottomRight, -8, 6);
        signedIn.Text("Your progress is kept\nin your account.", Theme.Body.Left with { Size = 40 }, 520, 120).At(100, 0);

        var post = popup.Body.Row(24).At(0, -420);
        var mail = Card(post, "Mail", "icons/mail", "Gift mail");
        var notice = Card(post, "News", "lobby/notice", "Notice");
        popup.Body.Text($"Version {App.Version}", Theme.Body with { Size = 28 }, 600).At(0, -580);

        // A popup of its own at UiOrder.Dialog, not a child of the settings popup. The window
        // reaches it through Win_CheckCloudFile.
        var question = ui.Popup("CloudSave", "Two saves", 980, 1180, UiOrder.Dialog);
        question.Body.Text("This account already has progress.\nWhich save do you want to play on with?", Theme.Body, 860, 100).At(0, 430);
        // The local save goes on the left and the account's on the right. Keep is later bound to
        // the No handler and Load to the OK handler, so the question in code terms is whether to
        // load the account's save.
        var (local, keep) = SaveCard(question.Body, -1, "This device", "icons/home", "Keep", "Replaces the account's save for good.");
        var (cloud, load) = SaveCard(question.Body, 1, "Account", "lobby/cloud", "Load", "Leaves your progress as a guest behind.");

        // The mail card's ground and icon are passed in, so that the window can recolour them with
        // the email colours, while the notice card gives only its button.
        var window = popup.Object.Add(new WinOption
        {
            Text_Language = language.Text("", Theme.Figure, 340).At(ControlX, 0).Tinted(Theme.Gold),
            Text_Graphic = graphics.Text("", Theme.Figure, 176).At(ControlX, 0).Tinted(Theme.Gold),
            Go_ChangeBtn_Graphic = [lower.Object, raise.Object],
            SoundBgm = music,
            SoundEffect = effects,
            Go_Login = guest,
            Go_SignedIn = signedIn,
            Win_CheckCloudFile = question.Object,
            LocalSummary = local,
            CloudSummary = cloud,
            Go_Notice = notice.Button.Object,
            Go_AlarmEmail = mail.Button.Object.Badge(),
            Img_IconEmail = mail.Icon,
            Img_IconBg = mail.Ground,
            Color_OnEmail = Theme.Tiers[4],
            Color_OffEmail = Theme.Tiers[0],
            Color_On = Color.Hex(0x3DB843),
            Color_Off = Theme.Panel,
        });
        (lower.Click, raise.Click) = (window.Btn_ChangeGraphic_Down, window.Btn_ChangeGraphic_Up);
        // The Off handler comes first because it belongs to the first button of the switch, the
        // one with its knob on the right. Swapping the two would make each press ask for the state
        // already shown.
        Wire(music, window.Btn_ChangeSoundBgm_Off, window.Btn_ChangeSoundBgm_On);
        Wire(effects, window.Btn_ChangeSoundEffect_Off, window.Btn_ChangeSoundEffect_On);
        (signIn.Click, mail.Button.Click, notice.Button.Click) = (window.Btn_LoginServices, window.Btn_Email, window.Btn_OpenNotice);
        (keep.Click, load.Click) = (window.Btn_CloudLoadFile_No, window.Btn_CloudLoadFile_OK);
        // Closing the question is a third answer with its own handler, distinct from both keeping
        // and loading.
        question.AddClose(window.Btn_CloudLoadFile_Cancel);
        popup.AddClose(window.Btn_Close);
        return window;
    }

    static SceneObject Row(SceneObject rows, string icon, string title) => rows.IconLine(icon, title, Theme.Caption, RowWidth, 132);

    /// <summary>
    /// Builds a switch from two buttons on one track, one per state, instead of one button with a
    /// sliding knob. The window changes the look by activating one button and deactivating the
    /// other.
    /// </summary>
    static WinOption.Switch Switch(SceneObject row, string name)
    {
        var track = row.Pill(260, 88, Theme.Ink).At(ControlX, 0).Object;
        var ground = track.Pill(248, 76);
        // The order of the two sides is a contract with Wire and its callers: index 0 has the knob
        // at +88, index 1 at -88.
        return new(track.Text("", Theme.Figure, 90), ground, [Side(1), Side(-1)]);

        SceneObject Side(int side)
        {
            var button = track.Group(name).Add<Button>().Object;
            // The knob is a child of its button, so it appears and disappears with it.
            button.Icon("kit/knob", 92).At(88 * side, 0).Object.PopIn();
            return button;
        }
    }

    /// <summary>
    /// Pairs clicks with buttons by position. Zip stops at the shorter list, so a click left out
    /// would leave its button without a handler and raise no error.
    /// </summary>
    static void Wire(WinOption.Switch control, params Action[] clicks)
    {
        foreach (var (button, click) in control.Go_ChangeBtn.Zip(clicks))
            button.Get<Button>()!.Click = click;
    }

    /// <summary>
    /// Makes the whole card pressable, not just its tile, and returns the tile's images for callers
    /// that recolour them.
    /// </summary>
    static (Button Button, Image Ground, Image Icon) Card(SceneObject row, string name, string icon, string caption)
    {
        var card = row.Panel(388, 210);
        var tile = card.Tile(130, tier: 2, icon).At(0, 26);
        card.Text(caption, Theme.Figure with { Size = 36 }, 340).At(0, -66);
        return (card.Pressable(name), tile.Ground, tile.Icon);
    }

    /// <summary>
    /// The texts start empty and are filled through the returned SaveSummary; the caller binds the
    /// returned button once the window exists. side must be -1 or 1, as it sets both the position
    /// and the button's colour.
    /// </summary>
    static (SaveSummary, Button) SaveCard(SceneObject body, int side, string title, string icon, string action, string consequence)
    {
        // Centres the card 210 + 14 = 224 from the middle, which leaves a gap of 28 between the
        // two cards.
        var card = body.Well(CardWidth, 620).At(side * (CardWidth / 2 + 14), 40);
        card.Amount(icon, title, CardWidth - 30, Theme.Caption).At(0, 250);
        var level = card.Icon("lobby/level", 190).At(0, 95).Object;
        var summary = card.Add(new SaveSummary
        {
            Text_Lv = level.Text("", Theme.Title, 130).At(0, 6),
            Text_Chapter = card.Text("", Theme.Caption, CardWidth - 40).At(0, -50).Tinted(Theme.Gold),
            Text_Money = card.Currency("goods/coin", 340).At(10, -145).Label,
            Text_Gem = card.Currency("goods/gem", 340).At(10, -240).Label,
        });
        // The well ends 310 below its centre, so this text at -520 and the button at -402 hang
        // beneath the card, though they are its children.
        card.Text(consequence, Theme.Body with { Size = 30 }, CardWidth - 30, 84).At(0, -520);
        return (summary, card.Button(action, action, side < 0 ? Hue.Blue : Hue.Gold, CardWidth - 20).At(0, -402));
    }
}
