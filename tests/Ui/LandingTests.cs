/*
 * Checks what stands under the player's finger when a screen changes, in a whole game started as a
 * guest. The first test opens a random box's result by presses at chosen points and hit-tests the
 * same points afterwards. The second follows the bag pointer from the world screen into the store.
 */
namespace Ravodozevod.Tests;

public sealed class LandingTests : DrivenGame
{
    /// <summary>Where a press lands, by the buttons of a box's result as they stand before it opens.</summary>
    public enum Spot { Again, Collect, Between }

    [Theory]
    [InlineData(Spot.Again, "Collect")]
    [InlineData(Spot.Collect, "Collect")]
    [InlineData(Spot.Between, null)]
    public void A_box_result_never_puts_its_open_again_under_the_press_that_opened_it(Spot pressed, string? under)
    {
        game.StartAsGuest((IDINFO.Gem, 10_000));
        game.WaitForWipe();
        Manager.sc_PushAlarm_Reward.Object.SetActive(false);
        var view = Manager.sc_RandomItemView_30;
        // This first opening, from a press well away from the buttons, only serves to learn where
        // they usually stand; Collect then closes it.
        Open(new Vector2(0, 700));
        var again = game.Bounds("Reward/Again").Center;
        var collect = game.Bounds("Reward/Box/Collect").Center;
        var press = pressed switch { Spot.Again => again, Spot.Collect => collect, _ => (again + collect) / 2 };
        game.Press("Reward/Box/Collect");

        Open(press);
        // Gives null when nothing, or something other than a button, lies under the press, which
        // is what the spot between the two buttons expects.
        Assert.Equal(under, (game.World.Ui.HitTest(press) as Button)?.Object.Name);
        game.Press("Reward/Box/Collect");
        // Opened again by a press elsewhere, the result must have its Again button back in the
        // usual place, so the earlier rearrangement may not stick.
        Open(new Vector2(0, 700));
        Assert.Equal("Again", (game.World.Ui.HitTest(again) as Button)?.Object.Name);

        // A press on nothing, as the store's Open would be, and the box's result that it opens.
        void Open(Vector2 point)
        {
            Manager.sc_MenuStore.Object.SetActive(false);
            // The click has to come right before Show, since the result is arranged by the last
            // press. The wait at the end then lasts until its buttons can be pressed.
            game.Click(point);
            view.SetRandomBoxAction(() => { }, MenuStore.GemBoxPrice);
            view.Show(Reward.Copies(IDINFO.Item_Armor00_Count, MenuStore.GemBoxItems), WinRandomItemView.TYPE.RandomBox);
            game.WaitUntil(() => game.CanPress("Reward/Box/Collect"));
        }
    }

    [Fact]
    public void The_bag_pointer_shows_on_the_world_screen_alone_and_covers_no_button()
    {
        game.StartAsGuest((IDINFO.Tuto_OpenItem, 0));
        game.WaitForWipe();
        Manager.sc_PushAlarm_Reward.Object.SetActive(false);
        var look = Manager.sc_Manager_Tuto.Go_Tuto_ItemOpen[0].Get<PointerYield>()!.Look;
        game.Wait(1);
        Assert.True(look.ActiveInTree);
        Assert.Empty(PointerAudit.Problems(game.World.Ui));

        Manager.ShowStore(CtlScrollView.TYPE.RandomBox);
        game.Wait(1);
        Assert.False(look.ActiveInTree);
    }
}
