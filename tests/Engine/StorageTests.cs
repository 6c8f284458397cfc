namespace Ravodozevod.Tests;

public sealed class StorageTests : IDisposable
{
    readonly string path = Directory.CreateTempSubdirectory("ravodozevod-").FullName;

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void AFolderThatIsOpenOrCannotBeWrittenIsRefused()
    {
        using (new DataFolder(path)) Assert.Contains("in use", Assert.Throws<DataFolderException>(() => new DataFolder(path)).Message);
        using var again = new DataFolder(path);
        again.Write("file", [1]);
        Assert.Contains("cannot be written", Assert.Throws<DataFolderException>(() => new DataFolder(again.PathOf("file/below"))).Message);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"volume\": \"3\", ")]
    public void UnreadablePreferencesAreSetAsideAndNewOnesLast(string damaged)
    {
        using var folder = new DataFolder(path);
        File.WriteAllText(folder.PathOf(Preferences.FileName), damaged);
        using (var world = new World(folder: folder))
        {
            Assert.False(world.Preferences.Has("volume"));
            world.Preferences.SetInt("volume", -7);
            world.Quit();
        }
        using var restarted = new World(folder: folder);
        Assert.Equal(-7, restarted.Preferences.GetInt("volume"));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(path, "*.unreadable-*"))));
    }
}
