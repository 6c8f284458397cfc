/*
 * Gives art tests a world that reads its models, clips and effects from short texts. The
 * constructor writes the texts to a temporary folder before the library is opened on it, and sets
 * 60 frames a second, the rate that running for a number of seconds relies on.
 */
namespace Ravodozevod.Tests;

/// <summary>A world with a content folder of its own, in which every file is called "test".</summary>
sealed class ArtFixture : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("art-");

    public ArtFixture(string models, string clips = "", string effects = "")
    {
        File.WriteAllText(Path.Combine(root.FullName, "colors.yaml"), "main: FFFFFF\nred: FF0000");
        foreach (var (folder, text) in new[] { (Models.Folder, models), (Clips.Folder, clips), (Effects.Folder, effects) })
            File.WriteAllText(Path.Combine(root.CreateSubdirectory(folder).FullName, "test.yaml"), text);
        World.Provide(new ContentLibrary(root.FullName));
        Time.TargetFrameRate = 60;
    }

    public World World { get; } = new();

    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"expected {expected}, not {actual}");

    public void Run(float seconds)
    {
        for (int i = 0; i < MathF.Round(seconds * 60); i++) World.Step();
        // A step logs an exception from a callback and goes on, so without this check a broken
        // callback would go unnoticed.
        Assert.Empty(World.Journal.Errors);
    }

    public void Dispose()
    {
        // The world goes first, as it still uses the folder.
        World.Dispose();
        root.Delete(recursive: true);
    }
}
