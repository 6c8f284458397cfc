using Ravodozevod.Services;

namespace Ravodozevod.Scenes;

/// <summary>The game's way to the outside world: the services, and the objects that talk to them through every scene.</summary>
public static class OnlineClients
{
    const string SettingsFile = "settings.json";

    public static GameServices CreateServices(Launch launch, Journal journal)
    {
        var settings = launch.Content.Load(SettingsFile, ReadSettings);
        var mode = launch.Repeatable ? StoreMode.Immediate : StoreMode.Durable;

        // The start waits for the database, so a damaged one would lock out even a guest whose save is whole.
        IBackend backend = launch.Server is { } server
            ? new HttpBackend(server)
            : new LocalBackend(launch.BackendFolder ?? launch.Folder.Root, launch.Time, mode, Report) { SetsDamagedFileAside = true };
        return new GameServices(backend, settings, launch.Folder.Root, launch.Time, mode, Report);

        void Report(Exception error) => journal.Warning($"A service failed: {error.Message}");
    }

    /// <summary>Adds the clients, their dialogs and the sound manager, unless an earlier scene has.</summary>
    public static void AddTo(SceneObject scene)
    {
        if (World.Current.Find<Sound>() is null)
            SoundLibrary.AddManager(scene);
        if (World.Current.Find<GameCenter>() is not null)
            return;

        var online = scene.AddChild("Online");
        var ui = online.Layer("Dialogs", UiOrder.Ad);
        online.Add(new GameCenter { Go_LockScreen = WaitingScreen(ui) });
        online.Add<Manager_OnlineDb>();
        online.Add<Web>();
        online.Add<KIV_Analytics>();
        online.Add<AdsScript>();
        SignInDialog.Build(ui);
        App.Services.AdPrompt.Asked += AdScreen.Build(ui).Show;
        online.KeepAlive();
    }

    /// <summary>A turning ring of dots, for as long as an answer is awaited.</summary>
    public static SceneObject Spinner(this SceneObject parent, float size) => parent.Icon("title/spinner", size).Object.Spin(1.1f);

    static AppSettings ReadSettings(DataNode root)
    {
        var version = root[nameof(AppSettings.Version)];
        if (AppVersion.Value(version.AsText()) is null) throw version.Error("expected three numbers, such as 1.0.0");
        return new AppSettings(version.AsText())
        {
            StorePage = Text(nameof(AppSettings.StorePage)),
            PrivacyPage = Text(nameof(AppSettings.PrivacyPage)),
            GameServer = Text(nameof(AppSettings.GameServer)),
            VideoAdsGameId = Text(nameof(AppSettings.VideoAdsGameId)),
            RewardedAdUnit = Text(nameof(AppSettings.RewardedAdUnit)),
            TestRewardedAdUnit = Text(nameof(AppSettings.TestRewardedAdUnit)),
            ViewerPlayerId = Text(nameof(AppSettings.ViewerPlayerId)),
        };

        string Text(string name) => root.Optional(name)?.AsText() ?? "";
    }

    static SceneObject WaitingScreen(SceneObject ui)
    {
        var screen = ui.Overlay("SavedGameLock", UiOrder.Lock);
        screen.Spinner(150).At(0, 70);
        screen.Text("Fetching your saved game...", Theme.Caption, 900).At(0, -80);
        return screen;
    }
}
