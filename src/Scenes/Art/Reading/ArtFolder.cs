namespace Ravodozevod.Scenes;

/// <summary>A folder of files that each hold named entries. An entry's full name is "file/entry".</summary>
public sealed class ArtFolder(ContentLibrary content, string folder)
{
    public IEnumerable<string> Files => content.List(folder);

    public IEnumerable<string> NamesIn(string file) => Parse(file).Keys.Select(key => $"{file}/{key}");

    public DataNode? Find(string name)
    {
        int slash = name.LastIndexOf('/');
        return slash > 0 && HasFile(name[..slash]) ? Parse(name[..slash]).Optional(name[(slash + 1)..]) : null;
    }

    public DataNode Get(string name) => Find(name) ?? throw new ContentException(folder, 1, $"there is no \"{name}\"");

    /// <summary>The entry that another refers to: by its full name, or by its own within the same file.</summary>
    public DataNode Follow(string name, DataNode from) =>
        Find(name.Contains('/') ? name : $"{from.File[(folder.Length + 1)..^".yaml".Length]}/{name}")
        ?? throw from.Error($"there is no \"{name}\" in {folder}");

    public bool HasFile(string file) => content.List(folder).Contains(file);

    public DataNode Parse(string file)
    {
        string path = $"{folder}/{file}.yaml";
        return content.Cached(path, () => DataNode.Parse(path, content.ReadText(path)));
    }
}
