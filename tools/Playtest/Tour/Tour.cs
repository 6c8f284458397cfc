using Ravodozevod.Desktop;

namespace Ravodozevod.Playtest;

/// <summary>
/// Audits the screens at which the legs of a tour stop, and saves a picture of each when it has a folder; and watches every
/// click for a paid button that comes under it or where the next click may land.
/// </summary>
/// <param name="clock">The wall clock at which each leg begins, when not the driver's own.</param>
public sealed class Tour(Report report, string? folder = null, int height = 960, DateTimeOffset? clock = null) : IDisposable
{
    readonly GameWindow? window = folder is null ? null : new GameWindow(height * 9 / 16, height);
    readonly HashSet<string> reported = [];
    (string Name, GameDriver Game) current;

    public int Screens { get; private set; }

    public void Walk(ITourLeg leg) => report.Try(leg.Name, () =>
    {
        using var game = new GameDriver(window: window);
        if (clock is { } start) game.Clock.Now = start;
        current = (leg.Name, game);
        _ = new PaidPressWatch(game, problem => report.Problem($"{leg.Name}: {problem}"));
        _ = new PaidLandingWatch(game, problem => report.Problem($"{leg.Name}: {problem}"));
        leg.Walk(game, this);
    });

    /// <summary>Lets the screen settle for some seconds, then audits it and takes its picture.</summary>
    public void Stop(string screen, float settle = 0.6f)
    {
        var (leg, game) = current;
        game.Send(InputEvent.Move(-Vector2.One));
        game.Wait(settle);
        Screens++;
        var problems = UiAudit.Problems(game.World.Ui).Concat(PointerAudit.Problems(game.World.Ui));
        foreach (string problem in problems.Where(reported.Add)) report.Problem($"{leg}-{screen}: {problem}");
        if (folder is not null) game.TakePicture(Path.Combine(folder, $"{leg}-{screen}.png"));
    }

    public void Dispose() => window?.Dispose();
}
