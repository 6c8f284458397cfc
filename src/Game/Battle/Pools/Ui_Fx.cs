namespace Ravodozevod.Game;

/// <summary>The pooled bursts that play over the interface.</summary>
public sealed class Ui_Fx : Behaviour
{
    public enum FX { GetMoney = 0, BreakMysteryMetal = 1, Upgrade = 2, LvUp = 3, AddItem = 4, StartBattle = 5 }

    readonly Dictionary<FX, ObjectPool> PoolDic_Fx = [];
    bool bInit;

    public static Ui_Fx Instance => World.Current.FindOrCreate<Ui_Fx>("UiFx");

    /// <summary>Templates by <see cref="FX"/>, with the size of each one's pool.</summary>
    public (Template Template, int Count)[] Go_Fx { get; init; } = [];

    /// <summary>Makes all bursts at once, the first time only.</summary>
    public void Init()
    {
        if (bInit) return;
        bInit = true;
        foreach (var (fx, (template, count)) in Go_Fx.Index())
        {
            var pool = PoolDic_Fx[(FX)fx] = new();
            for (int i = 0; i < count; i++)
                pool.Add(PoolManager.Park(template, Object, $"{(FX)fx}_{i}"));
        }
    }

    public void Show(FX fx, Vector3 position)
    {
        Init();
        PoolDic_Fx.GetValueOrDefault(fx)?.Spawn(position, Quaternion.Identity, Vector3.One);
    }

    protected override void OnCreate() => Init();
}
