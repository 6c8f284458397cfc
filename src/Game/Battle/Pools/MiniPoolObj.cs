namespace Ravodozevod.Game;

/// <summary>An actor's own few objects, shown strictly in turn. They have no parent, so they stay behind when the actor moves.</summary>
public sealed class MiniPoolObj : Behaviour
{
    SceneObject[][]? objects;
    int[] turns = [];

    /// <summary>Templates by number, with how many are made of each.</summary>
    public required (Template Template, int Count)[] Pf_Spawn { get; init; }

    public void Init()
    {
        if (objects is not null) return;
        turns = new int[Pf_Spawn.Length];
        objects = [.. Pf_Spawn.Select(Make)];
    }

    public void Show(int num) => Show(num, Object.Position, Object.Rotation);

    public void Show(int num, Vector3 position, Quaternion rotation)
    {
        Init();
        if (objects!.ElementAtOrDefault(num) is not { Length: > 0 } kind) return;
        var next = kind[turns[num]];
        turns[num] = (turns[num] + 1) % kind.Length;
        next.Position = position;
        next.Rotation = rotation;
        next.SetActive(true);
    }

    protected override void OnCreate() => Init();

    static SceneObject[] Make((Template Template, int Count) kind) =>
        [.. Enumerable.Range(0, kind.Count).Select(i => PoolManager.Park(kind.Template, null, $"Mini_{i}"))];
}
