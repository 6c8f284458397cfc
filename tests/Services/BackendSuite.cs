/*
 * Sets up the store and the request shorthand that the suite's tests run on. Each instance opens a
 * LocalBackend in a temporary folder of its own, and a derived class decides how Backend reaches
 * it. Operator adds its account on Local directly, whereas Player and Send go through Backend, and
 * Do, Read and Keys build on Send.
 */
using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Tests;

/// <summary>What every backend must do, however it is reached. The cases are in the other files of this class.</summary>
public abstract partial class BackendSuite : IDisposable
{
    protected const string Password = "correct horse";

    protected static readonly TimeSpan TokenIdleLimit = TimeSpan.FromDays(30);

    /// <summary>
    /// Property initialisers run before this body, so Folder and Clock are already set. An error
    /// the store reports becomes a test failure.
    /// </summary>
    protected BackendSuite() =>
        Local = new LocalBackend(Folder, Clock, StoreMode.Immediate, error => Assert.Fail($"{error}")) { TokenIdleLimit = TokenIdleLimit };

    protected string Folder { get; } = Directory.CreateTempSubdirectory("ravodozevod-").FullName;
    protected DriverClock Clock { get; } = new();
    protected LocalBackend Local { get; }

    /// <summary>The way to <see cref="Local"/> that is under test.</summary>
    protected abstract IBackend Backend { get; }

    /// <summary>
    /// The store has to close first, since Windows will not delete a file that is still open.
    /// </summary>
    public virtual void Dispose()
    {
        Local.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Different marks make different installs: 'a' gives a token of 64 letters a.
    /// </summary>
    static Credentials Install(char mark) => new(new string(mark, 64));

    async Task<Credentials> Operator() => new(null, (await Local.Accounts.AddOperator("operator", Password)).Value);

    /// <summary>
    /// Register returns just a token, so the user id comes from authenticating with it. The install
    /// token is kept beside the account token.
    /// </summary>
    async Task<(Credentials Credentials, string UserId)> Player(string name, Credentials install)
    {
        var credentials = install with { AccountToken = (await Backend.Accounts.Register(name, Password)).Value };
        return (credentials, (await Backend.Accounts.Authenticate(credentials)).Value!.UserId);
    }

    /// <summary>Sends "VERB PATH [JSON]". In the JSON, ' stands for " and NOW for the time placeholder.</summary>
    Task<Reply<JsonNode>> Send(Credentials caller, string request, DbQuery? query = null)
    {
        // The limit of three keeps spaces inside the JSON, as in {'leaf':'becomes a branch'}.
        string[] parts = request.Split(' ', 3);
        // The swap is plain text, so a value cannot contain an apostrophe or the letters NOW and
        // arrive unchanged.
        var value = parts.Length < 3 ? null : JsonNode.Parse(parts[2].Replace('\'', '"').Replace("NOW", DbValue.ServerTime.ToJsonString()));
        return Backend.Database.Send(caller, new DbRequest(Enum.Parse<DbOperation>(parts[0]), parts[1].Split('/'), value, query));
    }

    async Task Do(Credentials caller, string request) => Assert.Equal(Fault.None, (await Send(caller, request)).Fault);

    /// <summary>
    /// Gives null when nothing is stored at the path; otherwise the JSON with its quotes turned
    /// back, ready to compare with the shorthand.
    /// </summary>
    async Task<string?> Read(Credentials caller, string path) =>
        (await Send(caller, $"Get {path}")).Value?.ToJsonString().Replace('"', '\'');

    async Task<string> Keys(Credentials caller, string path, DbQuery? query = null) =>
        string.Join(' ', (await Send(caller, $"Get {path}", query)).Value.Children().Select(child => child.Key));
}
