/*
 * Brings up each reward view by calling it directly, with no play before it. The local Reveal
 * opens a view, waits until it can be collected, stops and collects, so the next one starts on a
 * clear screen; OpenBox fills the larger box views.
 */
namespace Ravodozevod.Playtest;

/// <summary>The reward views, the double offer and the interface's bursts.</summary>
sealed class RewardLeg : ITourLeg
{
    const int Fortune = 1_999_999_999;

    public string Name => "rewards";

    public void Walk(GameDriver game, Tour tour)
    {
        // Gems start at 1,999,998,999, which leaves room for the 200 granted first.
        game.StartAsGuest((IDINFO.Gem, Fortune - 1000), (IDINFO.ManaGem, Fortune));
        game.WaitForWipe();
        var manager = game.Manager;

        Reveal("gems", () => Reward.Grant(new Reward(IDINFO.Gem, 200)));
        Reveal("goods", () => Reward.Show(new(IDINFO.Mana, 50), new(IDINFO.Money, Fortune), new(IDINFO.MagicKey_Silver)));
        Reveal("five", () => Reward.Show(new(101), new(123), new(146), new(168), new(211)));
        Reveal("keys", () => Reward.Show(Reward.Copies(IDINFO.MagicKey_Silver, 20)));
        // The number repeats every 12 steps, so entries 12 to 19 are duplicates: 7 and 19 both
        // give 100 + 20 + 7 = 127.
        Reveal("twenty", () => Reward.Show([.. Enumerable.Range(0, 20).Select(i => new Reward(100 + i % 6 * 20 + i % 12))]));
        // Steps of 5 modulo 12 give ten different relics: 0, 5, 10, 3, 8, 1, 6, 11, 4, 9.
        Reveal("relics", () => OpenBox(manager.sc_RandomItemView_Ten, i => Item.GetRelicNum(0, i * 5 % 12)));
        OpenBox(manager.sc_RandomItemView_30, i => Item.GetItemNum(i % 6, i * 5 % 11));
        tour.Stop("opening", 1.25f);
        // The box is open already, so there is nothing to do but wait for it, stop and collect.
        Reveal("thirty", () => { });

        manager.sc_WinDouble.Show_Item((int)IDINFO.MagicKey_Silver, WinDouble.ITEMCOUNT.Count_2, WinDouble.ITEMCOUNT.Count_10, 400);
        tour.Stop("double-keys");
        Reveal("doubled", () => game.Press("Double/Gems"));
        manager.sc_WinDouble.Show_Goods((int)IDINFO.Money, 1_250_000, 6_250_000, 100);
        tour.Stop("double-coins");
        game.Press("Double/Keep");
        game.Press("Reward/Collect");

        // Two columns at x -260 and 260, with rows 600 apart from y 600 down: burst 3 lands at
        // 260, 0.
        foreach (var (i, burst) in Enum.GetValues<Ui_Fx.FX>().Index())
            Ui_Fx.Instance.Show(burst, new Vector3(i % 2 * 520 - 260, 600 - i / 2 * 600, 0));
        tour.Stop("bursts", 0.2f);

        void Reveal(string name, Action open)
        {
            open();
            game.WaitUntil(() => game.CanPress("Reward/Collect"));
            tour.Stop(name);
            game.Press("Reward/Collect");
        }
    }

    static void OpenBox(WinRandomItemView view, Func<int, int> itemAt)
    {
        view.SetRandomBoxAction(() => { }, 1500);
        // One reward is made for each icon the view has, so the list fits either size of box.
        view.Show([.. view.sc_ItemIcon.Select((_, i) => new Reward(itemAt(i)))], WinRandomItemView.TYPE.RandomBox);
    }
}
