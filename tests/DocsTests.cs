/*
 * Compares the fields that the content readers ask for with the words on the documentation pages.
 * Checking the shipped content reports each file and key through Watched, Pages turns the file's
 * folder into a page, and a key that the page does not set in code is listed as missing.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Ravodozevod.Tests;

public sealed partial class DocsTests
{
    /// <summary>The page that describes the files of each folder of the content.</summary>
    static readonly (string Folder, string Page)[] Pages =
    [
        ("units/", "units.md"),
        ("maps/", "maps.md"),
        ("themes/", "maps.md"),
        ("sounds/", "sound.md"),
    ];

    static readonly string Docs = Path.Combine(ContentLibrary.FindRoot(AppContext.BaseDirectory), "..", "docs");

    [Fact]
    public void EveryFieldThatAReaderTakesIsOnItsPage()
    {
        var asked = new ConcurrentDictionary<(string Page, string Key), string>();
        var report = new Report();
        CheckVerb.Check(report, ContentLibrary.Shipped.Watched((file, key) =>
        {
            // A file in no listed folder yields a default tuple, whose null Page fails the
            // pattern, so its keys are passed over. TryAdd keeps the first file as the example for
            // the message.
            if (Array.Find(Pages, page => file.StartsWith(page.Folder, StringComparison.Ordinal)) is { Page: { } page })
                asked.TryAdd((page, key), file);
        }));

        Assert.Empty(report.Problems);
        // Guards against an empty pass: if nothing were recorded, nothing would be missing either.
        Assert.Contains(("units.md", "speed"), asked.Keys);
        string[] missing =
        [
            .. asked.Where(entry => Word().IsMatch(entry.Key.Key) && !Named(entry.Key.Page).Contains(entry.Key.Key))
                .Select(entry => $"docs/{entry.Key.Page} does not name \"{entry.Key.Key}\", which content/{entry.Value} may have")
                .Order(StringComparer.Ordinal),
        ];
        Assert.True(missing.Length == 0, string.Join('\n', missing));
    }

    /// <summary>Every word that the page sets in code: in its examples, or inline as <c>`a`, `b`</c> or <c>`{model, share}`</c>.</summary>
    static HashSet<string> Named(string page) =>
    [
        .. Code().Matches(File.ReadAllText(Path.Combine(Docs, page)))
            .SelectMany(code => Word().Matches(code.Value)).Select(word => word.Value),
    ];

    /// <summary>
    /// Fenced blocks are tried first, or their backticks could be taken for inline code. Singleline
    /// lets a block run over several lines.
    /// </summary>
    [GeneratedRegex(@"```.*?```|`[^`\n]+`", RegexOptions.Singleline)]
    private static partial Regex Code();

    [GeneratedRegex(@"[a-z_]+")]
    private static partial Regex Word();
}
