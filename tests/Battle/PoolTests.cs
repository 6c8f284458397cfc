/*
 * Checks the order in which pooled objects are handed out, what counts as free, and how the pools
 * are filled over several frames. Two tests use an ObjectPool directly, with Add supplying hidden
 * objects and Spawn asking for one; the third drives PoolManager by stepping the world.
 */
namespace Ravodozevod.Tests;

public sealed class PoolTests : IDisposable
{
    readonly World world = new();
    readonly ObjectPool pool = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void FreeObjectsGoOutInTurnAndAFullPoolRestartsTheLatest()
    {
        Assert.Null(Spawn());
        var (a, b, c) = (Add(), Add(), Add());
        Assert.Equal([a, b], [Spawn(), Spawn()]);
        a.SetActive(false);
        // c has not been out yet, so it goes before the returned a. After that all three are in
        // use, and the latest one, a, is handed out again each time.
        Assert.Equal([c, a, a, a], [Spawn(), Spawn(), Spawn(), Spawn()]);

        b.Destroy();
        world.Step();
        c.SetActive(false);
        Assert.Equal(c, Spawn());
    }

    [Fact]
    public void AnEffectLeftOnAHiddenActorComesHomeWhenHandedOutAgain()
    {
        var effect = Add();
        var actor = world.Root.AddChild("Actor");
        Add();
        Spawn()!.SetParent(actor);
        Spawn();
        actor.SetActive(false);

        // The effect itself was never switched off; only its parent was. It must count as free and
        // also leave the hidden actor, or it could not be active in the tree.
        Assert.Equal(effect, Spawn());
        Assert.True(effect.ActiveInTree);
        Assert.Equal(Vector3.One, effect.Position);
    }

    [Fact]
    public void PoolsFillTenObjectsAFrame()
    {
        int made = 0;
        world.Templates.Register("Prefabs/Item/Item_Money01", () => new SceneObject($"{made++}"));
        var pools = PoolManager.Instance;
        pools.Init_Pool();
        // A repeated call must not fill the pools twice: the count below still stops at 75.
        pools.Init_Pool();
        var counts = Enumerable.Range(0, 10).Select(_ =>
        {
            world.Step();
            return made;
        });

        Assert.Equal([0, 10, 20, 30, 40, 50, 60, 70, 75, 75], counts.ToArray());
        Assert.True(pools.GetInit());
        Assert.Equal("Moeny01_74", pools.Show_ObjectPool(POOLOBJ.Moeny01, Vector3.Zero)?.Name);
        Assert.Null(pools.Show_ObjectPool(POOLOBJ.fx_Heal, Vector3.Zero));
    }

    SceneObject? Spawn() => pool.Spawn(Vector3.One, Quaternion.Identity, Vector3.One);

    SceneObject Add()
    {
        var pooled = world.Root.AddChild("Pooled", active: false);
        pool.Add(pooled);
        return pooled;
    }
}
