namespace Ravodozevod.Playtest;

/// <summary>Verbs, checks and gallery sections take part by existing: each is a file of its own, and no list names them.</summary>
public static class Discovery
{
    /// <summary>One new instance of every class of this tool that is a <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
