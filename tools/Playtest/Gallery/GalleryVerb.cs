/*
 * Runs the gallery sections against one shared Gallery and reports how many sheets and sounds they
 * asked for. The options choose the folder, the sections and the entries within them; each section
 * then renders in its own Try under its own name.
 */
using System.CommandLine;

namespace Ravodozevod.Playtest;

sealed class GalleryVerb() : Verb("gallery", "Draws contact sheets of all art and writes every sound as a WAV file.")
{
    readonly Option<string> folder = new("--out") { Description = "The folder to write to.", Required = true };
    readonly Option<string[]> only = new("--only") { Description = "Only these sections.", AllowMultipleArgumentsPerToken = true };
    readonly Option<string[]> filter =
        new("--filter") { Description = "Only entries with one of these in their name.", AllowMultipleArgumentsPerToken = true };

    protected override IEnumerable<Option> Options => [folder, only, filter];

    protected override void Run(ParseResult arguments, Report report)
    {
        var sections = Discovery.All<IGallerySection>().ToList();
        // The pattern matches only a non-empty array, so leaving out the option selects every
        // section.
        string[] all = [.. sections.Select(section => section.Name)], wanted = arguments.GetValue(only) is [_, ..] names ? names : all;
        foreach (string unknown in wanted.Except(all)) report.Problem($"There is no section \"{unknown}\", only {string.Join(", ", all)}.");

        using var gallery = new Gallery(arguments.GetRequiredValue(folder), arguments.GetValue(filter) ?? []);
        // Sections run in the order of discovery, whatever the order of the names given.
        foreach (var section in sections.Where(section => wanted.Contains(section.Name)))
            report.Try(section.Name, () => section.Render(gallery));
        // Gallery counts a sheet as it hands out the path, before the picture is drawn.
        report.Set("sheets", gallery.Sheets);
        report.Set("sounds", gallery.Sounds);
    }
}
