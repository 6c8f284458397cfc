using System.Collections.Concurrent;
using System.Xml;

namespace Ravodozevod.Scenes;

/// <summary>The pictures under content/pictures, by path without the extension; each is read on first use, or ahead of it.</summary>
public sealed class PictureLibrary : IDisposable
{
    const string Extension = ".svg";
    static readonly string Folder = ContentLibrary.Shipped.PathOf("pictures");

    readonly ConcurrentDictionary<string, Picture?> pictures = [];
    readonly Lock reading = new();
    bool disposed;

    public static IEnumerable<string> Paths => Directory.EnumerateFiles(Folder, "*" + Extension, SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(Folder, file)[..^Extension.Length].Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    public static bool Exists(string path) => path == Image.Solid || File.Exists(FileOf(path));

    /// <summary>The first picture of a process costs a few tenths of a second, which can be spent while the window opens.</summary>
    public static void WarmUp() => new Picture(FileOf("title/island")).Dispose();

    /// <summary>Null for a path that names no picture.</summary>
    public Picture? Find(string path)
    {
        if (pictures.TryGetValue(path, out var picture)) return picture;
        lock (reading)
            return pictures.GetOrAdd(path, static path => File.Exists(FileOf(path)) ? Read(path) : null);
    }

    /// <summary>Reads every picture, for a spare thread. It stops at a faulty one, which is reported when it is first used.</summary>
    public void ReadAhead()
    {
        foreach (string path in Paths)
        {
            lock (reading)
            {
                if (disposed) return;
                Find(path);
            }

            // A frame that is waiting for a picture goes first.
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        lock (reading) disposed = true;
        foreach (var picture in pictures.Values) picture?.Dispose();
    }

    static Picture Read(string path)
    {
        try
        {
            return new Picture(FileOf(path));
        }
        catch (XmlException exception)
        {
            throw new ContentException($"pictures/{path}{Extension}", Math.Max(1, exception.LineNumber), exception.Message);
        }
    }

    static string FileOf(string path) => Path.Combine(Folder, path + Extension);
}
