/*
 * Restarts the driver as the database viewer and signs an operator in. RestartAsViewer comes
 * first, as it adds the account that SignInToViewer uses by default.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Playtest;

public sealed partial class GameDriver
{
    public const string OperatorName = "operator";

    public KIV_AnalyticsView_Manager Viewer =>
        World.Find<KIV_AnalyticsView_Manager>() ?? throw new PlaytestFailure("The viewer is not up.");

    /// <summary>Starts again as the database viewer, with an operator's account in the embedded database.</summary>
    public void RestartAsViewer()
    {
        (Services.Backend as LocalBackend)?.Accounts.AddOperator(OperatorName, Password).Wait();
        // Restart reads Launch when it builds the new world, so the flag is set before it and
        // cleared after, and a later Restart brings back the game.
        Launch = Launch with { Viewer = true };
        Restart();
        Launch = Launch with { Viewer = false };
        Step();
    }

    /// <summary>Answers the viewer's sign-in dialog.</summary>
    public void SignInToViewer(string name = OperatorName, string password = Password)
    {
        Type("Name", name);
        Type("Password", password);
        Press("Account/Confirm");
    }

    public void PressRepeatedly(string name, int times)
    {
        for (int i = 0; i < times; i++) Press(name);
    }
}
