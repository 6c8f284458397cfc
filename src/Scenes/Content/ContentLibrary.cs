using System.Collections.Concurrent;

namespace Ravodozevod.Scenes;

/// <summary>
/// The content folder. What is loaded through it is parsed on first use and then kept, so it must be immutable:
/// worlds on different threads share one library. Paths are relative and use "/".
/// </summary>
/// <param name="watcher">Hears the file and the key each time a reader asks a file's map for a field.</param>
public sealed class ContentLibrary(string root, Action<string, string>? watcher = null)
{
    readonly ConcurrentDictionary<(Type, string), object> loaded = [];

    const string Folder = "content", SolutionFile = "Ravodozevod.slnx";

    /// <summary>
    /// The content the game was built with. Run from a checkout, that is the checkout's own folder, so that an edit is seen without
    /// a build; a published game reads the copy that lies beside the executable.
    /// </summary>
    public static ContentLibrary Shipped { get; } = new(FindRoot(AppContext.BaseDirectory));

    /// <summary>The <c>content</c> folder of the checkout that holds <paramref name="start"/>, or else the one inside it.</summary>
    public static string FindRoot(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)) && Directory.Exists(Path.Combine(folder.FullName, Folder)))
                return Path.Combine(folder.FullName, Folder);
        }

        return Path.Combine(start, Folder);
    }

    public static ContentLibrary Current => World.Current.Get<ContentLibrary>();

    public string PathOf(string path) => Path.Combine(root, path);

    /// <summary>A library of the same folder that tells each field that its readers ask for.</summary>
    public ContentLibrary Watched(Action<string, string> heard) => new(root, heard);

    public bool Exists(string path) => File.Exists(PathOf(path));

    public string ReadText(string path) =>
        Exists(path) ? File.ReadAllText(PathOf(path)) : throw new ContentException(path, 1, "there is no such file");

    /// <summary>The files below a folder, named from there and without the extension, in a fixed order.</summary>
    public IReadOnlyList<string> List(string folder, string extension = ".yaml") => Cached<string[]>($"{folder}/*{extension}", () =>
        !Directory.Exists(PathOf(folder)) ? [] :
        [
            .. Directory.EnumerateFiles(PathOf(folder), "*" + extension, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(PathOf(folder), file)[..^extension.Length].Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ]);

    /// <summary>Turns a YAML file into a definition. A field that the reader did not ask for is an error.</summary>
    public T Load<T>(string path, Func<DataNode, T> read) where T : class => Cached(path, () =>
        DataNode.Read(path, ReadText(path), read, watcher is null ? null : key => watcher(path, key)));

    /// <summary>Keeps anything else that is derived from content, by its type and a key.</summary>
    public T Cached<T>(string key, Func<T> make) where T : class =>
        (T)(loaded.TryGetValue((typeof(T), key), out object? known) ? known : loaded.GetOrAdd((typeof(T), key), make()));
}
