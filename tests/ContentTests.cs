/*
 * Covers the shipped content as a whole, the messages for broken YAML and the search for the
 * content folder. The first test runs the same check as CheckVerb over the real files, while the
 * others use made-up text and temporary folders.
 */
namespace Ravodozevod.Tests;

public sealed class ContentTests
{
    [Fact]
    public void TheShippedContentKeepsEveryRule()
    {
        var report = new Report();
        CheckVerb.Check(report);
        // Joins the problems into the failure message, so that one run shows them all.
        Assert.True(report.Problems.Count == 0, string.Join('\n', report.Problems));
    }

    [Theory]
    [InlineData("size: 1\ncolour: red", "content/a.yaml:2: unknown field \"colour\"")]
    [InlineData("size: 1\nparts:\n  - {at: 1}\n  - {at: 1, to: 2}", "content/a.yaml:4: unknown field \"to\"")]
    [InlineData("size: 1\nparts:\n  - {at: [1, 2]}", "content/a.yaml:3: expected 3 numbers")]
    [InlineData("\nsize: big", "content/a.yaml:2: expected a number, not \"big\"")]
    [InlineData("size: 1\nsize: 2", "content/a.yaml:2: \"size\" is given twice")]
    [InlineData("", "content/a.yaml:1: \"size\" is missing")]
    [InlineData("size: 1\nparts: [{at: 1}", "content/a.yaml:")]
    public void ABrokenFileIsNamedWithItsLineAndFault(string text, string message)
    {
        // The reader asks for size, parts and at, which is what makes colour and to unknown.
        // ToList forces the parts to be read while DataNode.Read is still running.
        var error = Assert.Throws<ContentException>(() =>
            DataNode.Read("a.yaml", text,
                node => (node["size"].AsFloat(), node.ItemsOf("parts").Select(part => part["at"].AsVector3()).ToList())));
        Assert.StartsWith(message, error.Message);
    }

    [Theory]
    [InlineData(true, true, "checkout")]
    [InlineData(false, true, "checkout/artifacts/bin/Game/release")]
    [InlineData(true, false, "checkout/artifacts/bin/Game/release")]
    public void ABuildInsideACheckoutReadsTheCheckoutsContent(bool hasSolution, bool hasContent, string expected)
    {
        var checkout = Directory.CreateTempSubdirectory();
        try
        {
            // The build lies four folders below the checkout. Both the solution file and the
            // content folder must be found above it; with either one missing, the content is
            // expected beside the build itself.
            string build = Directory.CreateDirectory(Path.Combine(checkout.FullName, "artifacts", "bin", "Game", "release")).FullName;
            if (hasSolution) File.WriteAllText(Path.Combine(checkout.FullName, "Ravodozevod.slnx"), "");
            if (hasContent) Directory.CreateDirectory(Path.Combine(checkout.FullName, "content"));
            string found = ContentLibrary.FindRoot(build);
            Assert.Equal(Path.Combine(expected.Replace("checkout", checkout.FullName), "content"), found);
        }
        finally
        {
            checkout.Delete(recursive: true);
        }
    }
}
