namespace Ravodozevod.Game;

/// <summary>Owns the pickups, effects and skill objects of all battles. They are made once, a few a frame.</summary>
public sealed partial class PoolManager : Behaviour
{
    static readonly Vector3 ParkingPlace = new(-100, -1000, 0);

    readonly Dictionary<int, ObjectPool> PoolDic_Fx = [];
    readonly Dictionary<POOLOBJ, ObjectPool> PoolDic = [];
    readonly Dictionary<ETCUNITTYPE, ObjectPool_EtcUnit> PoolDic_EtcUnit = [];

    public static PoolManager Instance => World.Current.FindOrCreate<PoolManager>("1_ObjectPool");

    /// <summary>Effect templates by effect number, with the size of each one's pool.</summary>
    public (Template? Template, int Count)[] pf_Fx_Instantiate { get; init; } = [];

    /// <summary>Skill-object templates by <see cref="ETCUNITTYPE"/>, with the size of each one's pool.</summary>
    public (Template? Template, int Count)[] pf_EtcUnit { get; init; } = [];

    /// <summary>The parent of objects that last for one stage.</summary>
    public SceneObject? Tm_StagePoolObj { get; init; }

    /// <summary>The enemy pools of the current battle scene.</summary>
    public PoolManager_Sub? sc_PoolManager_Sub { get; private set; }

    /// <summary>A new copy of the template, switched off and out of sight under its pool's owner.</summary>
    public static SceneObject Park(Template template, SceneObject? owner, string name)
    {
        var pooled = template.Build();
        pooled.SetActive(false);
        pooled.SetParent(owner);
        (pooled.Name, pooled.Position) = (name, ParkingPlace);
        return pooled;
    }

    /// <summary>True when no pool is still filling.</summary>
    public bool GetInit() => InitState <= 0;

    public void SetManagerSub(PoolManager_Sub enemyPools) => sc_PoolManager_Sub = enemyPools;

    public SceneObject? Show_ObjectPool(POOLOBJ key, Vector3 position) => Show_ObjectPool(key, position, Vector3.One);

    public SceneObject? Show_ObjectPool(POOLOBJ key, Vector3 position, Vector3 scale) =>
        Show_ObjectPool_Go(key, position, Quaternion.Identity, scale);

    public SceneObject? Show_ObjectPool(POOLOBJ key, Vector3 position, Quaternion rotation) =>
        Show_ObjectPool_Go(key, position, rotation, Vector3.One);

    public SceneObject? Show_ObjectPool_Go(POOLOBJ key, Vector3 position, Quaternion rotation, Vector3 scale) =>
        PoolDic.GetValueOrDefault(key)?.Spawn(position, rotation, scale);

    /// <summary>Shows a numbered effect; number 0 stands for none.</summary>
    public void Show_ObjectPool_FxBoom(int fxType, Vector3 position)
    {
        if (fxType != 0)
            PoolDic_Fx.GetValueOrDefault(fxType)?.Spawn(position, Quaternion.Identity, Vector3.One);
    }

    public EtcUnit? ShowEtcUnit(ETCUNITTYPE type, Vector3 position, Quaternion rotation) =>
        PoolDic_EtcUnit.GetValueOrDefault(type)?.Spawn(position, rotation);

    public void Spawn_Enemy(int spawn, Vector3 position, bool shield) => sc_PoolManager_Sub?.Spawn(spawn, position, shield);

    /// <summary>Calls every object of the fixed pools home, so that none is lost with a scene.</summary>
    public void HideAll()
    {
        foreach (var pool in PoolDic.Values)
            pool.Hide(Object);
    }

    public void Hide_ObjectPool(POOLOBJ key) => PoolDic.GetValueOrDefault(key)?.Hide();

    public void Hide_EtcUnit(ETCUNITTYPE type) => PoolDic_EtcUnit.GetValueOrDefault(type)?.Hide();

    public void Destory_StagePoolObj()
    {
        foreach (var child in Tm_StagePoolObj?.Children.Reverse().ToArray() ?? []) child.Destroy();
    }
}
