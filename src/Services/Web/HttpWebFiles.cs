/*
 * Posts the file name as a form to a fixed page on the server and turns the outcome into a Reply,
 * so that callers see a fault instead of a network exception.
 */
namespace Ravodozevod.Services;

/// <summary>Fetches a balance file from a game server by a form post.</summary>
public sealed class HttpWebFiles(HttpClient http, string serverAddress) : IWebFiles
{
    public const string PagePath = "/php/UserInfo.php", Selector = "GetJsonFile";

    public async Task<Reply<string>> Get(string fileName)
    {
        try
        {
            using var form = new FormUrlEncodedContent([new("select", Selector), new("filename", fileName)]);
            using var response = await http.PostAsync(serverAddress.TrimEnd('/') + PagePath, form).ConfigureAwait(false);
            // Any status outside 200 to 299 counts as not found, even a 500; Unavailable is kept
            // for requests that fail with an exception, such as a timeout.
            return response.IsSuccessStatusCode
                ? new Reply<string>(await response.Content.ReadAsStringAsync().ConfigureAwait(false))
                : Fault.NotFound;
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or InvalidOperationException or UriFormatException)
        {
            return Fault.Unavailable;
        }
    }
}
