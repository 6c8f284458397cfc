namespace Ravodozevod.Services;

/// <summary>The services that players share, wherever they run.</summary>
public interface IBackend : IDisposable
{
    /// <summary>Tells this backend from others; tokens are kept apart by it.</summary>
    string Origin { get; }

    IDatabase Database { get; }

    IAccounts Accounts { get; }

    ISavedGames SavedGames { get; }

    IWebFiles WebFiles { get; }
}
