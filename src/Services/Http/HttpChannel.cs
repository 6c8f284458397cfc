/*
 * Turns each call into a JSON POST and chains it to the one before through that call's task, with
 * no separate queue. Post checks the body, then takes a number and a place in line under the lock.
 * PostAfter waits its turn, sends what Compose builds and maps the outcome to a Reply, while Drain
 * waits on the tail of the chain.
 */
using System.Globalization;
using System.Net.Http.Json;
using System.Text.Json;

namespace Ravodozevod.Services;

/// <summary>
/// Sends one client's requests to one server, each when the one before has been answered. When the server is silent or gone,
/// the requests in line fail with the one that found out, and do not each wait out a time-out of their own.
/// </summary>
sealed class HttpChannel(HttpClient http, string origin)
{
    readonly string clientId = Guid.NewGuid().ToString("N");
    readonly Lock gate = new();
    Task last = Task.CompletedTask;
    long issued, abandonedUpTo;

    public Task<Reply<T>> Post<T>(string route, Credentials credentials, object body)
    {
        // Serialized before queueing, so later changes to the body have no effect. A body refused
        // here takes no number.
        byte[] json;
        try
        {
            json = JsonSerializer.SerializeToUtf8Bytes(body, Wire.Json);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or InvalidOperationException)
        {
            return Task.FromResult<Reply<T>>(Fault.Invalid);
        }
        if (json.Length > Wire.MaxBodyBytes)
            return Task.FromResult<Reply<T>>(Fault.Invalid);

        // Number and tail change together, so numbers rise in line order.
        lock (gate)
        {
            var reply = PostAfter<T>(last, ++issued, route, credentials, json);
            last = reply;
            return reply;
        }
    }

    /// <summary>
    /// The tail finishes after all before it; WaitAny does not rethrow its failure.
    /// </summary>
    public void Drain(TimeSpan patience) => Task.WaitAny([last], patience);

    async Task<Reply<T>> PostAfter<T>(Task previous, long number, string route, Credentials credentials, byte[] json)
    {
        // Yielding even after a finished predecessor keeps the sending out of Post's lock.
        await previous.ConfigureAwait(ConfigureAwaitOptions.ForceYielding | ConfigureAwaitOptions.SuppressThrowing);
        if (number <= abandonedUpTo)
            return Fault.Unavailable;

        try
        {
            using var request = Compose(number, route, credentials, json);
            using var response = await http.SendAsync(request).ConfigureAwait(false);
            return Wire.FaultOf(response.StatusCode) is var fault and not Fault.None
                ? fault
                : new Reply<T>(await response.Content.ReadFromJsonAsync<T>(Wire.Json).ConfigureAwait(false));
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or JsonException or InvalidOperationException)
        {
            // If 1 fails while 2 and 3 wait, this becomes 3: both end unsent, but a later 4 is
            // tried. A fault status abandons nobody.
            abandonedUpTo = Interlocked.Read(ref issued);
            return Fault.Unavailable;
        }
    }

    /// <summary>
    /// PostAfter disposes the message, and its content with it.
    /// </summary>
    HttpRequestMessage Compose(long number, string route, Credentials credentials, byte[] json)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, origin + route) { Content = new ByteArrayContent(json) };
        request.Content.Headers.ContentType = new("application/json");
        request.Headers.Add(Wire.ClientHeader, clientId);
        request.Headers.Add(Wire.NumberHeader, number.ToString(CultureInfo.InvariantCulture));
        if (credentials.InstallToken is { } install)
            request.Headers.Add(Wire.InstallHeader, install);
        if (credentials.AccountToken is { } account)
            request.Headers.Add(Wire.AccountHeader, account);
        return request;
    }
}
