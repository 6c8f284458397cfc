using System.CommandLine;

namespace Ravodozevod.Playtest;

public sealed class CheckVerb() : Verb("check", "Loads all content through the real loaders and reports each broken rule.")
{
    public static void Check(Report report)
    {
        foreach (var check in Discovery.All<IContentCheck>())
            report.Try(check.GetType().Name, () =>
            {
                using var game = new GameDriver();
                check.Run(game, report);
            });
    }

    protected override void Run(ParseResult arguments, Report report) => Check(report);
}
