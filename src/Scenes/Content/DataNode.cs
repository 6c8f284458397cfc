namespace Ravodozevod.Scenes;

/// <summary>
/// One value of a YAML file (a scalar, a list or a map) that knows where it stands, so that every complaint names
/// its file and line. A map remembers which of its fields were asked for.
/// </summary>
public sealed partial class DataNode
{
    readonly string? scalar;
    readonly List<DataNode>? items;
    readonly OrderedDictionary<string, DataNode>? fields;
    HashSet<string>? asked;
    Action<string>? watcher;

    DataNode(string file, int line, string? scalar = null, List<DataNode>? items = null, OrderedDictionary<string,
        DataNode>? fields = null) =>
        (File, Line, this.scalar, this.items, this.fields) = (file, line, scalar, items, fields);

    public string File { get; }
    public int Line { get; }
    public bool IsScalar => scalar != null;
    public bool IsList => items != null;
    public bool IsMap => fields != null;

    /// <summary>The entries of a list. Anything else counts as a list of itself.</summary>
    public IReadOnlyList<DataNode> Items => items ?? [this];

    /// <summary>The keys of a map in order, without counting as asked for.</summary>
    public IReadOnlyList<string> Keys => Map.Keys;

    /// <summary>All fields of a map whose keys are free names, in order.</summary>
    public IReadOnlyList<(string Key, DataNode Value)> Fields => [.. Keys.Select(key => (key, Take(key)!))];

    OrderedDictionary<string, DataNode> Map => fields ?? throw Error("expected fields such as \"name: value\"");

    /// <summary>A field that must be there.</summary>
    public DataNode this[string key] => Optional(key) ?? throw Error($"\"{key}\" is missing");

    /// <summary>Parses the text, hands it to the reader, and refuses the fields that the reader left untouched.</summary>
    /// <param name="watcher">Hears every key that the reader asks any map of the file for, whether the map has it or not.</param>
    public static T Read<T>(string file, string text, Func<DataNode, T> read, Action<string>? watcher = null)
    {
        var root = Parse(file, text);
        if (watcher is not null) root.Watch(watcher);
        var result = read(root);
        root.RefuseUnknownFields();
        return result;
    }

    public bool Has(string key)
    {
        watcher?.Invoke(key);
        return Map.ContainsKey(key);
    }

    public DataNode? Optional(string key)
    {
        watcher?.Invoke(key);
        return Take(key);
    }

    DataNode? Take(string key)
    {
        if (!Map.TryGetValue(key, out var value)) return null;
        lock (Map) (asked ??= []).Add(key);
        return value;
    }

    /// <summary>The entries of a list field; none when it is absent.</summary>
    public IReadOnlyList<DataNode> ItemsOf(string key) => Optional(key)?.Items ?? [];

    /// <summary>The fields of a map field; none when it is absent.</summary>
    public IReadOnlyList<(string Key, DataNode Value)> FieldsOf(string key) => Optional(key)?.Fields ?? [];

    public ContentException Error(string problem) => new(File, Line, problem);

    void Watch(Action<string> heard)
    {
        watcher = heard;
        foreach (var item in items ?? []) item.Watch(heard);
        foreach (var (_, value) in fields ?? []) value.Watch(heard);
    }

    public void RefuseUnknownFields()
    {
        foreach (var item in items ?? []) item.RefuseUnknownFields();
        foreach (var (key, value) in fields ?? [])
        {
            lock (Map)
                if (asked?.Contains(key) != true) throw value.Error($"unknown field \"{key}\"");
            value.RefuseUnknownFields();
        }
    }
}
