namespace Ravodozevod.Services;

/// <summary>The outside world as one running game sees it. Tests put their own services in through the setters.</summary>
public sealed class GameServices : IDisposable
{
    static readonly TimeSpan WebTimeout = TimeSpan.FromSeconds(10);

    readonly HttpClient? http;

    /// <param name="backend">Owned from here on.</param>
    /// <param name="report">Told of errors that the game can go on after.</param>
    public GameServices(IBackend backend, AppSettings settings, string folder, TimeProvider clock, StoreMode mode, Action<Exception> report)
    {
        Backend = backend;
        Settings = settings;
        Identity = new Identity(folder, backend.Origin, mode == StoreMode.Durable, report);
        Database = backend.Database;
        http = settings.GameServer == "" ? null : new HttpClient { Timeout = WebTimeout };
        WebFiles = http is null ? backend.WebFiles : new HttpWebFiles(http, settings.GameServer);
        VideoAds = new LocalVideoAds(AdPrompt);
        MobileAds = new LocalMobileAds(AdPrompt);
        Purchases = new LocalPurchases(PurchasePrompt);
        GameAnalytics = new FileAnalytics(Path.Combine(folder, FileAnalytics.FileName), "game", clock);
        AppAnalytics = new FileAnalytics(Path.Combine(folder, FileAnalytics.FileName), "app", clock);
        Browser = new SystemBrowser(report);
        SavedGames = backend.SavedGames;
    }

    public IBackend Backend { get; }

    public AppSettings Settings { get; }

    public Identity Identity { get; }

    public IAccounts Accounts => Backend.Accounts;

    public IDatabase Database { get; set; }

    public ISavedGames SavedGames { get; set; }

    public IWebFiles WebFiles { get; set; }

    public IVideoAds VideoAds { get; set; }

    public IMobileAds MobileAds { get; set; }

    public IPurchases Purchases { get; set; }

    public IAnalytics GameAnalytics { get; set; }

    public IAnalytics AppAnalytics { get; set; }

    public IBrowser Browser { get; set; }

    /// <summary>For the dialog that plays the placeholder ads.</summary>
    public Prompt<Ad> AdPrompt { get; } = new();

    /// <summary>For the dialog that confirms a purchase.</summary>
    public Prompt<Product> PurchasePrompt { get; } = new();

    public void Dispose()
    {
        http?.Dispose();
        Backend.Dispose();
    }
}
