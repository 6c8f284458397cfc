/*
 * Maps each route to a service call. Most go through Serve, which reads the JSON body, takes the
 * caller's tokens from the headers, lets RequestOrder admit the call and turns the reply's fault
 * into an HTTP status. Sign-in and database requests add a throttle or quota that counts by remote
 * address. ServeFile goes its own way, with a form in, plain text out and no ordering. The order,
 * throttle and quota hold their counts in memory, so one instance must serve all requests.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Ravodozevod.Services;

namespace Ravodozevod.Server;

/// <summary>Turns requests into calls of the services. Rights are the services' own affair.</summary>
sealed class Endpoints(IBackend backend, TimeProvider clock)
{
    readonly RequestOrder order = new();
    readonly SignInThrottle throttle = new(backend.Accounts, clock);
    readonly GuestQuota quota = new(clock);

    public void MapTo(IEndpointRouteBuilder routes)
    {
        var (accounts, saves) = (backend.Accounts, backend.SavedGames);
        routes.MapPost(Wire.Database, SendToDatabase);
        Map<Wire.Login, string>(Wire.Register, (_, login) => accounts.Register(login.Name, login.Password));
        routes.MapPost(Wire.SignIn, SignIn);
        Map<Wire.Nothing, Account>(Wire.Authenticate, (caller, _) => accounts.Authenticate(caller));
        Map<Wire.Nothing, bool>(Wire.SignOut, (caller, _) => accounts.SignOut(caller));
        Map<Wire.Save, byte[]>(Wire.ReadSave, (caller, save) => saves.Read(caller, save.Name));
        Map<Wire.Save, bool>(Wire.DeleteSave, (caller, save) => saves.Delete(caller, save.Name));
        // A body without data is answered here and never reaches the service.
        Map<Wire.Save, bool>(Wire.WriteSave, (caller, save) =>
            save.Data is null ? Task.FromResult<Reply<bool>>(Fault.Invalid) : saves.Write(caller, save.Name, save.Data));
        routes.MapPost(HttpWebFiles.PagePath, ServeFile);

        // Routes that take Wire.Nothing need a JSON body too: an empty one fails to parse and gets
        // status 400.
        void Map<TBody, TAnswer>(string route, Func<Credentials, TBody, Task<Reply<TAnswer>>> call) where TBody : class =>
            routes.MapPost(route, context => Serve(context, call));
    }

    async Task Serve<TBody, TAnswer>(HttpContext context, Func<Credentials, TBody, Task<Reply<TAnswer>>> call) where TBody : class
    {
        // The body text null parses without an error but gives null, so it also ends here, with
        // the 400 that Read has set.
        if (await Read(context, () => JsonSerializer.DeserializeAsync<TBody>(context.Request.Body, Wire.Json).AsTask()) is not { } body)
            return;

        var headers = context.Request.Headers;
        // A missing header converts to null, which stands for a token not shown, and in the next
        // line for a client not named.
        var caller = new Credentials(headers[Wire.InstallHeader], headers[Wire.AccountHeader]);
        // The call is passed as a lambda because Admit must start it inside its lock. If number 8
        // of a client was admitted, its number 7 gets Fault.Invalid and the service is not called.
        var reply = await order.Admit(headers[Wire.ClientHeader], headers[Wire.NumberHeader], () => call(caller, body));
        // Replaces the 400 left by Read, and must come before the body, since the status is fixed
        // once the response starts.
        context.Response.StatusCode = Wire.StatusOf(reply.Fault);
        if (reply.Ok)
            await context.Response.WriteAsJsonAsync(reply.Value, Wire.Json);
    }

    // The throttle needs to know where the attempt comes from.
    Task SignIn(HttpContext context) => Serve<Wire.Login, string>(context, (_, login) =>
        throttle.SignIn(login.Name, login.Password, context.Connection.RemoteIpAddress));

    // Callers who are not signed in are bounded by their address, which only this side knows.
    Task SendToDatabase(HttpContext context) => Serve<DbRequest, JsonNode>(context, (caller, request) =>
    {
        var address = context.Connection.RemoteIpAddress;
        if (caller.AccountToken is not null)
            return backend.Database.Send(caller, request);

        // Log bytes are spent before the database sees the request, and stay spent if it refuses.
        // The number of new ids is not known yet, so that check goes along as a callback.
        return quota.MayLog(address, request)
            ? backend.Database.Send(caller, request, count => quota.MayTakeNewIds(address, count))
            : Task.FromResult<Reply<JsonNode>>(Fault.Throttled);
    });

    async Task ServeFile(HttpContext context)
    {
        if (await Read<IFormCollection>(context, async () => await context.Request.ReadFormAsync()) is not { } form)
            return;

        // A missing filename becomes an empty string. With any other selector the file service is
        // not asked.
        var reply = form["select"] == HttpWebFiles.Selector ? await backend.WebFiles.Get(form["filename"].ToString()) : Fault.Invalid;
        context.Response.StatusCode = Wire.StatusOf(reply.Fault);
        context.Response.ContentType = "text/plain; charset=utf-8";
        await context.Response.WriteAsync(reply.Value ?? "");
    }

    /// <summary>The body, or null once the response has been given the status that refuses it.</summary>
    static async Task<T?> Read<T>(HttpContext context, Func<Task<T?>> read) where T : class
    {
        // Set before reading, so that a null body and a caught exception both leave a refusal in
        // place. Callers overwrite it once they have a reply.
        context.Response.StatusCode = StatusCodes.Status400BadRequest;
        try
        {
            // Awaited inside the try, as a task returned directly would carry its exception past
            // the catch.
            return await read();
        }
        catch (Exception error) when (error is IOException or JsonException or InvalidDataException or InvalidOperationException
            or ArgumentException or NotSupportedException)
        {
            // This exception is an IOException, so the filter lets it in. It brings its own
            // status, such as 413 for a body over the limit.
            if (error is BadHttpRequestException refusal)
                context.Response.StatusCode = refusal.StatusCode;
            return null;
        }
    }
}
