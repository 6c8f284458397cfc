/*
 * Runs each discovered content check under its own report.Try and with a new GameDriver, so no
 * check inherits a game that another has already played with.
 */
using System.CommandLine;

namespace Ravodozevod.Playtest;

public sealed class CheckVerb() : Verb("check", "Loads all content through the real loaders and reports each broken rule.")
{
    /// <param name="content">In place of the shipped content.</param>
    public static void Check(Report report, ContentLibrary? content = null)
    {
        foreach (var check in Discovery.All<IContentCheck>())
        {
            report.Try(check.GetType().Name, () =>
            {
                // Without given content the launch settings stay untouched; otherwise only their
                // Content is replaced.
                using var game = new GameDriver(adjust: content is null ? null : launch => launch with { Content = content });
                check.Run(game, report);
            });
        }
    }

    protected override void Run(ParseResult arguments, Report report) => Check(report);
}
