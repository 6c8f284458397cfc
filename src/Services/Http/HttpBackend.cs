using System.Text.Json.Nodes;

namespace Ravodozevod.Services;

/// <summary>The shared services of a server, reached over HTTP.</summary>
public sealed class HttpBackend : IBackend, IDatabase, IAccounts, ISavedGames
{
    static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10), ClosingTime = TimeSpan.FromSeconds(0.2);

    readonly HttpClient http;
    readonly HttpChannel channel;

    /// <param name="timeout">How long the server may be silent before a request counts as <see cref="Fault.Unavailable"/>.</param>
    /// <exception cref="ArgumentException">Secrets would travel to the address in the clear.</exception>
    public HttpBackend(Uri address, TimeSpan? timeout = null)
    {
        if (!Wire.IsPrivate(address))
            throw new ArgumentException("A server on another machine needs an https address.", nameof(address));

        // A redirect, or a proxy for plain HTTP, would hand the tokens to someone else.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, UseProxy = !address.IsLoopback };
        http = new HttpClient(handler) { Timeout = timeout ?? DefaultTimeout };
        Origin = address.GetLeftPart(UriPartial.Path).TrimEnd('/');
        channel = new HttpChannel(http, Origin);
        WebFiles = new HttpWebFiles(http, Origin);
    }

    public string Origin { get; }

    public IDatabase Database => this;

    public IAccounts Accounts => this;

    public ISavedGames SavedGames => this;

    public IWebFiles WebFiles { get; }

    /// <summary>Blocks until every request issued so far has its answer, or the patience runs out.</summary>
    public void Drain(TimeSpan patience) => channel.Drain(patience);

    public void Dispose()
    {
        Drain(ClosingTime);
        http.Dispose();
    }

    Task<Reply<JsonNode>> IDatabase.Send(Credentials credentials, DbRequest request) =>
        channel.Post<JsonNode>(Wire.Database, credentials, request);

    Task<Reply<string>> IAccounts.Register(string name, string password) =>
        channel.Post<string>(Wire.Register, Credentials.Anonymous, new Wire.Login(name, password));

    Task<Reply<string>> IAccounts.SignIn(string name, string password) =>
        channel.Post<string>(Wire.SignIn, Credentials.Anonymous, new Wire.Login(name, password));

    Task<Reply<Account>> IAccounts.Authenticate(Credentials credentials) =>
        channel.Post<Account>(Wire.Authenticate, credentials, new Wire.Nothing());

    Task<Reply<bool>> IAccounts.SignOut(Credentials credentials) => channel.Post<bool>(Wire.SignOut, credentials, new Wire.Nothing());

    Task<Reply<byte[]>> ISavedGames.Read(Credentials credentials, string name) =>
        channel.Post<byte[]>(Wire.ReadSave, credentials, new Wire.Save(name));

    Task<Reply<bool>> ISavedGames.Write(Credentials credentials, string name, byte[] data) =>
        channel.Post<bool>(Wire.WriteSave, credentials, new Wire.Save(name, data));

    Task<Reply<bool>> ISavedGames.Delete(Credentials credentials, string name) =>
        channel.Post<bool>(Wire.DeleteSave, credentials, new Wire.Save(name));
}
