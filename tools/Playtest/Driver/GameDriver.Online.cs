using System.Text.Json.Nodes;
using Ravodozevod.Services;

namespace Ravodozevod.Playtest;

public sealed partial class GameDriver
{
    public const string Password = "open sesame";

    public GameServices Services => World.Get<GameServices>();

    /// <summary>Passes the title by signing in. A new account begins on the World screen, with the tutorial done.</summary>
    public void StartWithAccount(string name = "tester", bool create = true)
    {
        Press("Login/SignIn");
        FillInSignIn(name, create);
        if (create)
            SkipTutorial();
        WaitForManager();
    }

    /// <summary>Answers the open sign-in dialog.</summary>
    public void FillInSignIn(string name, bool create, string password = Password)
    {
        Press(create ? "Account/New" : "Account/Existing");
        Type("Name", name);
        Type("Password", password);
        Press("Account/Confirm");
    }

    /// <summary>Reads or writes the embedded database as an operator would.</summary>
    public JsonNode? Operate(DbRequest request)
    {
        var reply = ((LocalBackend)Services.Backend).Database.SendAsOwner(request).Result;
        return reply.Ok ? reply.Value : throw new PlaytestFailure($"The database refused {string.Join('/', request.Path)}: {reply.Fault}");
    }

    // Simulated time would outrun any real server.
    void AwaitServer()
    {
        if (Launch.Server is not null) ((HttpBackend)Services.Backend).Drain(Timeout.InfiniteTimeSpan);
    }
}
