/*
 * Turns the command line into one tour: it discovers the legs, picks the wanted ones and walks
 * them through a single Tour, which is disposed at the end. The number of screens visited goes
 * into the report.
 */
using System.CommandLine;

namespace Ravodozevod.Playtest;

sealed class TourVerb() : Verb("tour", "Reaches every screen by pressing buttons, audits it and saves a picture of it.")
{
    readonly Option<string> folder = new("--out") { Description = "The folder for the pictures; without one, no window opens." };
    readonly Option<string[]> only = new("--only") { Description = "Only these legs.", AllowMultipleArgumentsPerToken = true };
    readonly Option<int> height = new("--height") { Description = "The window's height.", DefaultValueFactory = _ => 960 };
    readonly Option<DateTimeOffset?> clock = new("--clock") { Description = "The wall clock at which each leg begins, as 2089-06-01T00:00Z." };

    protected override IEnumerable<Option> Options => [folder, only, height, clock];

    protected override void Run(ParseResult arguments, Report report)
    {
        var legs = Discovery.All<ITourLeg>().ToList();
        // The pattern needs at least one name, so a missing or empty --only means every leg.
        string[] all = [.. legs.Select(leg => leg.Name)], wanted = arguments.GetValue(only) is [_, ..] names ? names : all;
        // An unknown name is reported as a problem, yet the known ones are still walked.
        foreach (string unknown in wanted.Except(all)) report.Problem($"There is no leg \"{unknown}\", only {string.Join(", ", all)}.");

        using var tour = new Tour(report, arguments.GetValue(folder), arguments.GetValue(height), arguments.GetValue(clock));
        // Legs run in the order of discovery, whatever the order of the names given.
        foreach (var leg in legs.Where(leg => wanted.Contains(leg.Name))) tour.Walk(leg);
        report.Set("screens", tour.Screens);
    }
}
