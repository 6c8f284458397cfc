using System.Net;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ravodozevod.Services;

/// <summary>What client and server agree on. Every call is a POST of JSON, answered by JSON or by the status of its fault.</summary>
public static class Wire
{
    public const string Database = "/db";
    public const string Register = "/accounts/register", SignIn = "/accounts/sign-in";
    public const string Authenticate = "/accounts/authenticate", SignOut = "/accounts/sign-out";
    public const string ReadSave = "/saves/read", WriteSave = "/saves/write", DeleteSave = "/saves/delete";

    public const string InstallHeader = "Install-Token", AccountHeader = "Account-Token";

    /// <summary>A running client's random id, and the rising number of its request.</summary>
    public const string ClientHeader = "Client-Id", NumberHeader = "Request-Number";

    public const int MaxBodyBytes = 512 * 1024;

    static readonly Dictionary<Fault, HttpStatusCode> Statuses = new()
    {
        [Fault.None] = HttpStatusCode.OK,
        [Fault.Unavailable] = HttpStatusCode.ServiceUnavailable,
        [Fault.Invalid] = HttpStatusCode.BadRequest,
        [Fault.Unauthorized] = HttpStatusCode.Unauthorized,
        [Fault.Forbidden] = HttpStatusCode.Forbidden,
        [Fault.Taken] = HttpStatusCode.Conflict,
        [Fault.NotFound] = HttpStatusCode.NotFound,
        [Fault.Throttled] = HttpStatusCode.TooManyRequests,
    };

    public static JsonSerializerOptions Json { get; } = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter<DbOperation>(allowIntegerValues: false) },
    };

    public static int StatusOf(Fault fault) => (int)Statuses[fault];

    /// <summary>A status that no fault stands for, such as a proxy's, says nothing of what became of the request.</summary>
    public static Fault FaultOf(HttpStatusCode status) => status == HttpStatusCode.RequestEntityTooLarge
        ? Fault.Invalid
        : Statuses.Keys.FirstOrDefault(fault => Statuses[fault] == status, Fault.Unavailable);

    /// <summary>Whether passwords and tokens may travel to the address: by HTTPS, or by plain HTTP within this machine.</summary>
    public static bool IsPrivate(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    public sealed record Login(string Name, string Password)
    {
        /// <summary>Keeps the password out of logs.</summary>
        public override string ToString() => nameof(Login);
    }

    public sealed record Save(string Name, byte[]? Data = null);

    public sealed record Nothing;
}
