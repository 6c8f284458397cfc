namespace Ravodozevod.Scenes;

/// <summary>What the manager itself puts in front of the game: the wipe, the lock screens and its notices.</summary>
static class SystemScreens
{
    /// <summary>Most answers come sooner than this, and should not make the screen flicker.</summary>
    const float Patience = 0.4f;

    const float NoteY = 730;

    public static void Build(MainScene scene)
    {
        var (manager, ui) = (scene.Manager, scene.Ui);
        manager.sc_Ui_Fade = ui.Wipe();
        manager.Go_DonthaveAds = Notice(ui, "NoAds", "No video", "icons/ad", Hue.Blue,
            "No video is ready just now.\nPlease try again in a little while.");
        manager.Go_SaveUnreadable = Notice(ui, "SaveUnreadable", "Save damaged", "icons/alert", Hue.Red,
            "Your saved game could not be read,\nso a new one begins. The old file\nis kept in the game's data folder.");
        manager.Go_SaveFailed = Notice(ui, "SaveFailed", "Not saved", "icons/alert", Hue.Red,
            "Your progress could not be saved.\nIs the disk full or write-protected?\nThe game will try again as you play.");
        manager.Go_IdHeldElsewhere = Notice(ui, "IdHeldElsewhere", "Sign-in lost", "icons/alert", Hue.Red,
            "Your sign-in file is lost, so the server keeps\nyour place in the ranking and your record\nas they were. Your progress here is safe. If\nyou kept a copy of the file, put it back and restart.");
        manager.Go_LockScreen = Waiting(ui, "LockScreen", "One moment");
        manager.Go_LockDelayServer = Waiting(ui, "WaitingForServer", "Waiting for the server");
        manager.Go_GameLock = GameLock(ui);
        Note(ui);

        // The window letterboxes the canvas, so the outline has nothing of its own to draw.
        manager.Go_ScreenBlackOutline = ui.Box("Outline");
    }

    /// <summary>Just under the balances of the top bar, clear of the buttons that refuse, which mostly stand low.</summary>
    static Ui_Note Note(SceneObject ui)
    {
        var layer = ui.Layer("Note", UiOrder.Effects).Hidden();
        var pill = layer.Pill(820, 104, Theme.Ink.WithAlpha(0.92f)).At(0, NoteY).Object.PopIn(0.5f, 0.25f);
        layer.Add(new NoteSpot { Line = pill, Top = NoteY });
        return layer.Add(new Ui_Note { Text_Note = pill.Text("", Theme.Figure with { Color = Theme.Gold }, 760) });
    }

    static SceneObject Notice(SceneObject ui, string name, string title, string icon, Hue hue, string text)
    {
        var popup = ui.Popup(name, title, 880, 820, UiOrder.Notice, hue);
        var body = popup.Body;
        body.Glow(420).At(0, 170);
        body.Icon(icon, 220).At(0, 170);
        body.Text(text, Theme.Body, 740, 190).At(0, -65);
        body.Button("OK", "OK", Hue.Gold, 380, () => popup.Object.SetActive(false)).At(0, -275).Escaping();
        return popup.Object;
    }

    /// <summary>Takes all input at once, but shows itself only when the wait grows long.</summary>
    static SceneObject Waiting(SceneObject ui, string name, string text)
    {
        var screen = ui.Overlay(name, UiOrder.Lock, dim: 0);
        var look = screen.Group("Look").FadeIn();
        look.Solid(Theme.Ink.WithAlpha(0.8f), Theme.Width, Theme.Height);
        look.Glow(560, Theme.Panel).At(0, 90);
        look.Icon("title/spinner", 180).At(0, 90).Object.Spin(1);
        look.Text(text, Theme.Heading, Theme.Inner).At(0, -90);
        screen.Add(new DelayedReveal { Target = look, Delay = Patience });
        return screen;
    }

    static SceneObject GameLock(SceneObject ui)
    {
        var screen = ui.Screen("GameLock", UiOrder.Lock);
        var card = screen.Picture(Kit.WindowPicture, 880, 960).Object.PopIn();
        card.Ribbon("Game locked", 550).Pin(Align.Top, 0, -56);
        card.Glow(520, Theme.Gold.WithAlpha(0.35f)).At(0, 190);
        card.Icon("icons/lock", 300).At(0, 190);
        card.Text("This game has been locked.\nIf you think that is a mistake, please ask the operator of your server.",
            Theme.Body, 740, 200).At(0, -110);
        card.Button("Quit", "Quit", Hue.Red, 380, () => World.Current.QuitRequested = true).At(0, -345);
        return screen;
    }
}
