/*
 * Pickups are taken from the pools and dropped in the arena, then followed as they land, wait for
 * the door and are credited to the run's drop counts. The constructor places one enemy, freezes
 * the hero and waits for the spawns, so that each test starts from a still scene. Drop and Show
 * fetch the objects, Manager.bOpenDoor decides whether pickups may fly to the hero, and the tests
 * advance the game themselves between checks. Two further tests watch pooled effects instead of
 * pickups.
 */
namespace Ravodozevod.Tests;

public sealed class PickupTests : ArenaTest
{
    readonly Unit enemy;

    public PickupTests()
    {
        enemy = Place(Post, 0, 3);
        FreezeHero();
        WaitForSpawns();
    }

    int Coins => Manager.GetInGame_DropItemCount(IDINFO.Money);

    [Fact]
    public void CoinsLandOnTheirSideOfAWallAndFlyToTheHeroOnceTheRoomIsDone()
    {
        BuildWall(0.9f, 6);
        var coins = Drop(POOLOBJ.Moeny01_Far, 60);
        var key = Drop(POOLOBJ.RandomItem, 1)[0];
        Game.Wait(2);
        Assert.All(coins, coin => Assert.True(coin.bLand && coin.Object.Position.X < Arena.At(0.9f, 0).X));
        // Two seconds on the ground credit nothing while the door is shut.
        Assert.Equal((0, true), (Coins, key.ShowObj_Idle!.Active));

        Manager.bOpenDoor = true;
        Game.Wait(1.6f);
        // The exact product matters: a coin stuck behind the wall or credited twice would change
        // it.
        Assert.Equal(60 * Manager.GetMoneyValue(Manager.MONEYTYPE.Battle), Coins);
        Assert.Equal(Info.GetTextComma(Coins), Manager.sc_MenuInGame.Text_Money.Text);
        Assert.Equal(1, Manager.GetInGame_DropItemCount(IDINFO.MagicKey_Silver));
    }

    [Fact]
    public void AWallStopsTheZForceToo()
    {
        // This wall runs along x and blocks z, the axis that the wall in the test above leaves
        // open.
        var wall = Arena.Room.Object.AddChild("Wall");
        wall.Position = Arena.At(0, 0.9f);
        wall.Add(new BoxCollider { Layer = Layers.BG, Size = new(20, 2.4f, 0.5f) });
        var coins = Drop(POOLOBJ.Moeny01_Far, 60);
        Game.Wait(2);
        Assert.All(coins, coin => Assert.True(coin.Object.Position.Z < wall.Position.Z));
    }

    [Fact]
    public void AWinCollectsJustWhatIsOutAndAReusedPickupStartsAfresh()
    {
        var coin = Drop(POOLOBJ.Moeny01, 1)[0];
        Manager.bOpenDoor = true;
        // The coin is caught while its flight to the hero is pending, then hidden and shown again
        // with the door shut. If any of that flight survived Show, the coin would be gone within
        // the three seconds.
        Game.WaitUntil(() => coin.bMoveDelay);
        coin.Hide();
        Manager.bOpenDoor = false;
        coin.Show(Item_Drop.SPAWNDIR.Up, Arena.At(2, 0));
        Game.Wait(3);
        Assert.True(coin.bLand && coin.Object.Active);

        int worth = Manager.GetMoneyValue(Manager.MONEYTYPE.Battle);
        // On the last stage, opening the door counts as the win. Only the coin lying there is
        // credited: its first, hidden appearance adds nothing, and no key is made up.
        Manager.CurrentSelectStageNum.x = Manager.CurrentSelectStageNumMax - 1;
        Manager.InGame_OpenDoor();
        Assert.Equal((worth, 0), (Coins, Manager.GetInGame_DropItemCount(IDINFO.MagicKey_Silver)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MysteryMetalStopsTimeInACloseUpUntilItLands(bool doorIsOpen)
    {
        Manager.bOpenDoor = doorIsOpen;
        var metal = Drop(POOLOBJ.RandomItem_MysteryMetal, 1)[0];
        Game.Wait(0.8f);
        // The metal has to go on falling while the time scale is 0, because its landing is what
        // ends the close-up.
        Assert.Equal((0, true), (Time.Scale, Manager.SubCame_Active));
        Game.WaitUntil(() => metal.bLand);
        Game.Wait(0.35f);
        Assert.Equal((1, false), (Time.Scale, Manager.SubCame_Active));

        Manager.bOpenDoor = true;
        Game.WaitUntil(() => !metal.Object.Active);
        // Single also proves that nothing else was credited. The range includes both ends, so six
        // kinds are allowed.
        Assert.InRange(Assert.Single(Manager.InGame_DropItem).Key, IDINFO.MysteryMetal0, IDINFO.MysteryMetal0 + 5);
    }

    [Fact]
    public void EveryPoolIsFilledAndItsEffectsPutThemselvesAway()
    {
        var shown = PoolManager.FixedPools.Where(pool => pool.Path.StartsWith("Fx/") || pool.Key == POOLOBJ.DecalDeath01)
            .Select(pool => Show(pool.Key, enemy.Object.Position)).ToList();
        Game.Wait(7);
        Assert.DoesNotContain(shown, effect => effect.Active);
    }

    [Fact]
    public void ATornadoStrikesAgainAndAgain()
    {
        var tornado = Show(POOLOBJ.fx_Tornado01, enemy.Object.Position);
        // A set keeps one entry for each distinct loss, so frames without a strike add nothing and
        // its size follows the number of strikes.
        HashSet<long> losses = [];
        for (; tornado.Active; Game.Step()) losses.Add(Lost(enemy));
        Assert.InRange(losses.Count, 8, 13);
    }

    /// <summary>
    /// Throwing here names the pool that had nothing to give, where a null would fail later without
    /// a hint.
    /// </summary>
    static SceneObject Show(POOLOBJ key, Vector3 position) =>
        PoolManager.Instance.Show_ObjectPool_Go(key, position, Quaternion.Identity, Vector3.One)
        ?? throw new InvalidOperationException($"{key} is empty.");

    List<Item_Drop> Drop(POOLOBJ key, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Show(key, Arena.At(0, 0)).Get<Item_Drop>()!)];
}
