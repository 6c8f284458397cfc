/*
 * Runs the data folder, preferences and journal against real files in a temporary directory. Each
 * test opens the folder, works through it or through a world built on it, and then looks at the
 * files or opens them again. What a test opens it also closes before the directory is deleted, and
 * a second world on the same folder starts only after the first is disposed.
 */
using System.Runtime.Versioning;

namespace Ravodozevod.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no two cases share a directory.
    /// </summary>
    readonly string path = Directory.CreateTempSubdirectory("ravodozevod-").FullName;

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void AFolderThatIsOpenOrCannotBeWrittenIsRefused()
    {
        // The folder is held from construction to disposal: a second opening fails inside the
        // using and succeeds right after it.
        using (new DataFolder(path)) Assert.Contains("in use", Assert.Throws<DataFolderException>(() => new DataFolder(path)).Message);
        using var again = new DataFolder(path);
        again.Write("file", [1]);
        // "file" is an ordinary file, so no folder can be made below it.
        Assert.Contains("cannot be written", Assert.Throws<DataFolderException>(() => new DataFolder(again.PathOf("file/below"))).Message);
    }

    /// <summary>A folder, its save folder and a log from before they were kept private are closed to others as the game uses them.</summary>
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void WhatAnEarlierVersionLeftOpenToOthersIsClosed()
    {
        // Unix file modes do not exist on Windows, so the test passes there without checking
        // anything.
        if (OperatingSystem.IsWindows())
            return;
        // The bits are 755: everything for the owner, reading and executing for all others.
        const UnixFileMode Open = (UnixFileMode)0b111_101_101, OwnFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        const UnixFileMode OwnFolder = OwnFile | UnixFileMode.UserExecute;
        Directory.CreateDirectory(Path.Combine(path, "KIV"));
        File.WriteAllText(Path.Combine(path, Journal.FileName), "old\n");
        // The leftover starts out open as well; if the save took over its mode, the check of
        // KIV/save would fail.
        File.WriteAllText(Path.Combine(path, "KIV", "save.tmp"), "cut short");
        foreach (string old in Directory.EnumerateFileSystemEntries(path, "*", SearchOption.AllDirectories).Append(path))
            File.SetUnixFileMode(old, Open);

        using var folder = new DataFolder(path);
        folder.MakeFolder("KIV");
        folder.Write("KIV/save", [1]);
        new Journal(folder).Warning("new");

        Assert.Equal(
            [(path, OwnFolder), ("KIV", OwnFolder), ("KIV/save", OwnFile), (Journal.FileName, OwnFile)],
            new[] { path, "KIV", "KIV/save", Journal.FileName }.Select(name => (name, File.GetUnixFileMode(folder.PathOf(name)))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"volume\": \"3\", ")]
    public void UnreadablePreferencesAreSetAsideAndNewOnesLast(string damaged)
    {
        // The cases are an empty file, valid JSON of the wrong kind and JSON that breaks off.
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
        // Exactly one file was set aside, with its text unchanged, so the second start found the
        // new preferences readable.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(path, "*.unreadable-*"))));
    }

    [Fact]
    public void AFailureThatRepeatsIsWrittenOnceWithItsCount()
    {
        using var folder = new DataFolder(path);
        using (var world = new World(folder: folder))
        {
            // The first warning is written at once and the other 499 are only counted. The count
            // is written when a different message arrives or, as for the last three, when the
            // world closes.
            for (int i = 0; i < 500; i++) world.Journal.Warning("The disk is full.");
            world.Journal.Warning("Something else.");
            for (int i = 0; i < 3; i++) world.Journal.Warning("The disk is full.");
        }

        // Each line opens with a time that ends in Z and a space; skipping two characters from the
        // Z leaves the text.
        string[] lines = [.. File.ReadLines(folder.PathOf(Journal.FileName)).Select(line => line[(line.IndexOf('Z') + 2)..])];
        Assert.Equal(
            ["warning: The disk is full.", "the line before came 499 more times", "warning: Something else.", "warning: The disk is full.",
                "the line before came 2 more times"],
            lines);
    }
}
