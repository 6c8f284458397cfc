using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Game;

/// <summary>The game's client of the hosted database. Every operation returns at once and calls back on the main thread.</summary>
public sealed partial class Manager_OnlineDb : Behaviour
{
    const float RetryDelay = 0.5f;

    int writesUnderWay;

    public static Manager_OnlineDb Instance => World.Current.Find<Manager_OnlineDb>()!;

    /// <summary>Something that was to be written has not been answered for yet.</summary>
    public bool HasUnsentWrites => writesUnderWay > 0 || OnlineDbSaveDataList.Count > 0;

    static string DbUserId => GameCenter.Instance.DbUserId;

    static bool HasAccount => DbUserId.Length > 0;

    static string ServerUserId => Web.Instance.GetId();

    protected override void Step() => Run_Save();

    /// <param name="request">Built when the call goes out, so that it carries the values of that moment.</param>
    IEnumerator<Wait> IE_Call(float? delay, Func<DbRequest> request, Action<Reply<JsonNode>>? done) =>
        ServiceCall.Run(delay, () => Send(request()), done);

    void Read(float? delay, Func<DbRequest> request, Action<Reply<JsonNode>> done) => StartRoutine(IE_Call(delay, request, done));

    void Write(float? delay, Func<DbRequest> request, Action<bool>? done = null) =>
        WriteThen(delay, request, reply => done?.Invoke(reply.Ok));

    /// <summary>A write whose caller wants to know why it failed.</summary>
    void WriteThen(float? delay, Func<DbRequest> request, Action<Reply<JsonNode>> done)
    {
        writesUnderWay++;
        StartRoutine(IE_Call(delay, request, reply =>
        {
            writesUnderWay--;
            done(reply);
        }));
    }

    // A guest has no user id, and a path with that hole in it must not reach the service.
    static Task<Reply<JsonNode>> Send(DbRequest request) => request.Path.Contains("")
        ? Task.FromResult<Reply<JsonNode>>(Fault.Invalid)
        : App.Services.Database.Send(App.Services.Identity.Credentials, request);
}
