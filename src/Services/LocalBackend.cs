namespace Ravodozevod.Services;

/// <summary>The shared services on one folder: embedded in the game, or behind the server.</summary>
public sealed class LocalBackend : IBackend
{
    public const string FileName = "online.db";

    readonly Store store;
    readonly TokenUse tokens;

    /// <param name="report">Told of storage errors, on any thread.</param>
    public LocalBackend(string folder, TimeProvider clock, StoreMode mode, Action<Exception> report)
    {
        Folder = Path.GetFullPath(folder);
        store = new Store(Path.Combine(folder, FileName), mode, report);
        tokens = new TokenUse(clock);
        Database = new LocalDatabase(store, clock, tokens);
        Accounts = new LocalAccounts(store, tokens);
        SavedGames = new LocalSavedGames(store, tokens);
        WebFiles = new LocalWebFiles(folder);
    }

    /// <inheritdoc cref="Store.SetsDamagedFileAside"/>
    public bool SetsDamagedFileAside { get => store.SetsDamagedFileAside; init => store.SetsDamagedFileAside = value; }

    /// <inheritdoc cref="Store.CheckpointsApart"/>
    public bool CheckpointsApart { get => store.CheckpointsApart; init => store.CheckpointsApart = value; }

    /// <summary>How long a token may lie unused before it is refused and its player must sign in again; null for ever.</summary>
    public TimeSpan? TokenIdleLimit { get => tokens.IdleLimit; init => tokens.IdleLimit = value; }

    public string Origin => "embedded";

    /// <summary>Where the database file is.</summary>
    public string Folder { get; }

    /// <summary>The database could not be written at the last attempt: the folder or its disk fails.</summary>
    public bool IsFailing => store.Failure is not null;

    /// <inheritdoc cref="Store.DamagedFileKeptAs"/>
    public string? DamagedFileKeptAs => store.DamagedFileKeptAs;

    public LocalDatabase Database { get; }

    public LocalAccounts Accounts { get; }

    public ISavedGames SavedGames { get; }

    public IWebFiles WebFiles { get; }

    IDatabase IBackend.Database => Database;

    IAccounts IBackend.Accounts => Accounts;

    public void Dispose() => store.Dispose();
}
