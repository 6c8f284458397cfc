/*
 * Builds the title scene and the single Logo component that runs it. Build adds the online
 * clients, the picture, the progress bar and the login choice, then asks three helpers for popups
 * about updates, damaged files and storage permission. Each helper returns its root, for Logo to
 * show or hide, with the button or label that Logo needs. Clicks that lead to Logo are connected
 * at the end, since it is created from the finished parts.
 */
namespace Ravodozevod.Scenes;

/// <summary>The first scene: the title picture, the choice of how to play, and the progress bar.</summary>
static class StartupScene
{
    public static void Build(SceneObject root)
    {
        // Coming back to this scene is harmless here: AddTo checks for an existing sound manager
        // and game centre before adding its own.
        OnlineClients.AddTo(root);
        var ui = root.Layer("Title", UiOrder.Screen);
        TitlePicture.Build(ui);

        var progress = ui.Box("Progress").At(0, -770);
        var bar = progress.Bar(Hue.Gold, 760, 52);
        var percent = progress.Text("", Theme.Caption, 300).At(0, 66);
        // The waiting box is a child of the progress box, so it can only be seen while the
        // progress bar is.
        var waiting = progress.Box("Waiting").Hidden();
        waiting.Spinner(72).At(430, 0);
        var waitingText = waiting.Text("", Theme.Small, 900, 160).At(0, 160);

        var login = ui.Box("Login").At(0, -700).Hidden();
        // The login choice and the progress bar occupy the same part of the screen, so the login
        // box names the bar as the thing it replaces.
        login.Add(new TakesThePlaceOf { Other = progress });
        var guest = login.Button("Guest", "Play as guest", Hue.Gold, 680, icon: "icons/play", height: 168).At(0, 84);
        var signIn = login.Button("SignIn", "Sign in", Hue.Blue, 680, icon: "icons/hero").At(0, -92);

        var version = ui.Text("", Theme.Small.Right with { Color = Theme.Quiet }, 300).Pin(Align.BottomRight, 36, 30);
        var privacy = ui.Button("Privacy", "Privacy", Hue.Dark, 230, height: 84).Pin(Align.BottomLeft, 36, 20);
        var (update, store) = UpdatePanel(ui);
        var (permission, allow) = PermissionPanel(ui);
        var (unreadable, unreadableText) = UnreadablePanel(ui);

        var logo = root.Add(new Logo
        {
            Img_MainImg = bar.Slider.Fill,
            Text_Loading = percent,
            Text_Version = version,
            Go_Img_Loading = waiting,
            Text_Waiting = waitingText,
            Go_FilesUnreadable = unreadable,
            Text_FilesUnreadable = unreadableText,
            Go_Login = login,
            Go_CheckVersion = update,
            Go_Permission = permission,
        });
        guest.Click = logo.Btn_LoginGuest;
        signIn.Click = logo.Btn_LoginServices;
        allow.Click = logo.PressBtnCapture;
        // An address left out of the settings is read as an empty text, which hides the button.
        // Without a store page the update popup therefore offers only Quit.
        LinkTo(privacy, App.Services.Settings.PrivacyPage, logo.Btn_OpenPrivacy);
        LinkTo(store, App.Services.Settings.StorePage, logo.Btn_GoDownloadKiv);
    }

    // A page whose address is not set gets no button.
    static void LinkTo(Button button, string address, Action open) => button.OnClick(open).Object.SetActive(address.Length > 0);

    /// <summary>
    /// Quit is complete in itself, but the store button is returned unconnected because its click
    /// belongs to Logo, which does not exist yet.
    /// </summary>
    static (SceneObject Root, Button Store) UpdatePanel(SceneObject ui)
    {
        var popup = ui.Popup("Update", "Time to update", 900, 940, UiOrder.Notice);
        popup.Body.Rays(560).At(0, 150);
        popup.Body.Icon("goods/chest_gold_open", 320).At(0, 150).Object.Bob();
        popup.Body.Text("A new version is out!", Theme.Heading with { Color = Theme.Gold }, 780).At(0, -80);
        popup.Body.Text("Install it to go on playing.\nYour progress is safe.", Theme.Body, 760, 110).At(0, -182);

        var buttons = popup.Body.Row(24).At(0, -340);
        // The world is captured while the scene is built, so the click asks that world to quit,
        // whichever is current by then.
        var world = World.Current;
        buttons.Button("Quit", "Quit", Hue.Blue, 340, () => world.QuitRequested = true);
        return (popup.Object, buttons.Button("Store", "Get it", Hue.Gold, 400));
    }

    static (SceneObject Root, Label Text) UnreadablePanel(SceneObject ui)
    {
        // Room for three damaged files of two lines each, below the sign and clear of it.
        var popup = ui.Popup("FilesUnreadable", "Files damaged", 940, 940, UiOrder.Notice, Hue.Red);
        popup.Body.Icon("icons/alert", 170).At(0, 270);
        // The text reaches from 175 down to -205. The sign above ends at 185 and the button below
        // starts under -205, so a taller text needs a taller popup.
        var text = popup.Body.Text("", Theme.Body.Left, 820, 380).At(0, -15);
        // Closing needs nothing from Logo; the popup just switches itself off.
        popup.Body.Button("OK", "OK", Hue.Gold, 380, () => popup.Object.SetActive(false)).At(0, -320).Escaping();
        return (popup.Object, text);
    }

    /// <summary>
    /// Allow is returned unconnected, and Build points it at Logo.
    /// </summary>
    static (SceneObject Root, Button Allow) PermissionPanel(SceneObject ui)
    {
        var popup = ui.Popup("Permission", "Storage", 860, 520);
        popup.Body.Text("The game needs to store your progress on this device.", Theme.Body, 720, 140).At(0, 50);
        return (popup.Object, popup.Body.Button("Allow", "Allow", Hue.Green, 400).At(0, -130));
    }
}
