/*
 * Creates the pools empty and fills them through routines, so that the work is spread over frames.
 * Init_Pool registers the fixed pools, starts the effect and skill-object pools, then creates what
 * was registered. Each filling ends in MakeOverFrames, which counts itself in InitState while it
 * runs; GetInit reads that count. Until its filling is done, a pool hands out only the objects
 * made so far.
 */
namespace Ravodozevod.Game;

// Making the pools. They fill side by side, each by a few objects a frame.
public sealed partial class PoolManager
{
    const int ObjectsPerFrame = 10;

    readonly List<(POOLOBJ Key, string Path, int Count)> registered = [];
    bool bInit;
    /// <summary>
    /// The number of MakeOverFrames routines under way, including those of IE_Create_PoolObj, so
    /// GetInit waits for these copies too.
    /// </summary>
    int InitState;

    /// <summary>Creates all pools and starts to fill them, the first time only.</summary>
    public void Init_Pool()
    {
        if (bInit) return;
        bInit = true;
        foreach (var (key, path, count) in FixedPools) AddCreatePoolInfo(key, path, count);
        Init_PoolObj_Fx();
        Init_PoolObj_EtcUnit();
        CreateAll();
    }

    /// <summary>Makes copies that belong to no pool, and lists one behaviour of each.</summary>
    public IEnumerator<Wait> IE_Create_PoolObj<T>(List<T> made, Template template, int count) where T : Behaviour =>
        MakeOverFrames(count, _ => made.Add(template.SpawnInactive(Object).Get<T>()!));

    void AddCreatePoolInfo(POOLOBJ key, string path, int count) => registered.Add((key, path, count));

    void Init_PoolObj_Fx()
    {
        foreach (var (number, (template, count)) in pf_Fx_Instantiate.Index())
        {
            // The pool is entered even without a template; it then stays empty and its spawns give
            // null.
            PoolDic_Fx[number] = new();
            if (template is not null) StartRoutine(IE_PoolObj_Fx(number, count));
        }
    }

    void Init_PoolObj_EtcUnit()
    {
        foreach (var (type, (template, count)) in pf_EtcUnit.Index())
        {
            PoolDic_EtcUnit[(ETCUNITTYPE)type] = new();
            if (template is not null) StartRoutine(IE_PoolObj_EtcUnit((ETCUNITTYPE)type, count));
        }
    }

    void CreateAll()
    {
        foreach (var (key, path, count) in registered) Create_ObjectPool_FilePath(key, path, count);
    }

    void Create_ObjectPool_FilePath(POOLOBJ key, string path, int count)
    {
        // The first registration of a key wins; a later one with the same key is skipped, path and
        // count included.
        if (!PoolDic.ContainsKey(key)) Create_ObjectPool_Prefab(key, World.Current.Templates.Find(path), count);
    }

    void Create_ObjectPool_Prefab(POOLOBJ key, Template? template, int count)
    {
        PoolDic[key] = new();
        if (template is not null) StartRoutine(IE_Create_ObjectPool_FilePath(key, template, count));
    }

    IEnumerator<Wait> IE_PoolObj_Fx(int num, int count) => Fill(PoolDic_Fx[num], pf_Fx_Instantiate[num].Template!, count, $"Fx_{num}");

    IEnumerator<Wait> IE_PoolObj_EtcUnit(ETCUNITTYPE type, int count) =>
        Fill(PoolDic_EtcUnit[type], pf_EtcUnit[(int)type].Template!, count, $"{type}");

    IEnumerator<Wait> IE_Create_ObjectPool_FilePath(POOLOBJ poolObj, Template loadObj, int count) =>
        Fill(PoolDic[poolObj], loadObj, count, $"{poolObj}");

    IEnumerator<Wait> Fill(ObjectPool pool, Template template, int count, string name) =>
        MakeOverFrames(count, left => pool.Add(Park(template, Object, $"{name}_{left}")));

    IEnumerator<Wait> MakeOverFrames(int count, Action<int> make)
    {
        // An iterator's body starts only when it is first advanced, so the count rises then and
        // not at the call that creates it.
        InitState++;
        yield return Wait.NextStep;
        while (count >= 0)
        {
            yield return Wait.NextStep;
            // The count runs down and serves as the object's number: 25 objects are made as 24 to
            // 15, 14 to 5 and 4 to 0 in three passes. With 20, a third pass makes nothing and ends
            // the loop.
            for (int i = 0; i < ObjectsPerFrame; i++)
                if (--count >= 0) make(count);
        }
        InitState--;
    }
}
