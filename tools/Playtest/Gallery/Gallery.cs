using Ravodozevod.Desktop;

namespace Ravodozevod.Playtest;

/// <summary>What a gallery section works with: the window, the filter, and the folder that its files go to.</summary>
public sealed class Gallery(string folder, string[] filters) : IDisposable
{
    public const int Width = 1920, Height = 1080;

    GameWindow? window;

    public int Sheets { get; private set; }
    public int Sounds { get; private set; }

    /// <summary>Opened on first use, so that sounds alone need no display.</summary>
    public GameWindow Window => window ??= new GameWindow(Width, Height);

    public bool IsFiltered => filters.Length > 0;

    /// <summary>Whether the entry of that name was asked for.</summary>
    public bool Wants(string name) =>
        filters.Length == 0 || filters.Any(filter => name.Contains(filter, StringComparison.OrdinalIgnoreCase));

    /// <summary>A new game in the gallery's window, to stage sheets in.</summary>
    public GameDriver NewGame() => new(window: Window);

    public void SaveSheet(GameDriver game, string name) => game.TakePicture(SheetPath(name));

    /// <summary>The path for one more sheet, for a section that writes the PNG itself.</summary>
    public string SheetPath(string name)
    {
        Sheets++;
        return PathOf(name + ".png");
    }

    /// <summary>The path for one more sound.</summary>
    public string SoundPath(string name)
    {
        Sounds++;
        return PathOf(Path.Combine("sounds", name + ".wav"));
    }

    public void Dispose() => window?.Dispose();

    string PathOf(string name)
    {
        string path = Path.GetFullPath(Path.Combine(folder, name));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
