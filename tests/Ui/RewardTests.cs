using static Ravodozevod.Game.WinDouble;

namespace Ravodozevod.Tests;

public sealed class RewardTests : DrivenGame
{
    const int Price = 400;

    [Fact]
    public void AnIconKeepsNothingOfWhatItShowedBefore()
    {
        game.StartAsGuest();
        var icon = Manager.Object.ItemIcon(200, Ui_ItemIcon.SHOWTYPE_COUNT.CurrnetCountAndTotalCount, level: true, equipMark: true);
        int needed = Item.GetItem_UpgradeCount(0, 0);
        List<int> selected = [];
        icon.Select = selected.Add;

        icon.Show(IDINFO.Item_Sword00_Count, 4, needed, true);
        Assert.Equal($"Ui/Item_Weapon/item_Weapon_00 LV.5 {needed} / {needed} ready worn", Look());
        icon.Show(IDINFO.Money, 0, 1234567, false);
        Assert.Equal("goods/coin 1,234,567", Look());
        icon.Show(IDINFO.MagicKey_Silver, 0, 5, false);
        Assert.Equal("goods/silver_key", Look());
        icon.Show((IDINFO)3021, 0, -1, true);
        Assert.Equal($"Ui/Relic/Icon_Chr02_Relic01 LV.1 0 / {needed}", Look());
        icon.Show(Manager.ITEMTYPE.None, (IDINFO)105, 0, 0, false);
        Assert.Equal("covered", Look());
        icon.Show(IDINFO.None, 0, 0, false);
        Assert.Equal("", Look());
        Assert.Equal([100, 7, 13, 3021, 105], selected);

        string Look()
        {
            icon.Btn_Select();
            string?[] parts =
            [
                icon.Img_Item.Picture, If(icon.Go_Lv, icon.Text_Lv.Text), If(icon.Go_Count, icon.Text_Count.Text),
                If(icon.Go_Alarm_Up, "ready"), If(icon.Go_EquipMark, "worn"), If(icon.go_img_Hide, "covered"),
            ];
            return string.Join(' ', parts.OfType<string>());
        }

        static string? If(SceneObject part, string text) => part.Active ? text : null;
    }

    [Theory]
    [InlineData(new[] { 100, 8, 127 }, new[] { 0.2, 0.5, 0.8, 1.3 })]
    [InlineData(new[] { 110, 3009, 1055 }, new[] { 0.2, 1.5, 2.3, 2.8 })]
    public void TopTiersHoldTheRevealBackEvenWhileTimeStands(int[] items, double[] seconds)
    {
        game.StartAsGuest();
        Time.Scale = 0;
        var view = Manager.sc_RandomItemView_Three;
        double start = game.World.Clock.RealNow;
        Reward.Show([.. items.Select(item => new Reward(item))]);
        foreach (var (part, due) in view.Go_ItemIcon.Append(view.Go_Btn_Close).Zip(seconds))
        {
            game.WaitUntil(() => part.Active);
            Assert.Equal(due, game.World.Clock.RealNow - start, 0.05);
        }
    }

    [Fact]
    public void OpeningAgainStartsOverAndShowsTheNewBalance()
    {
        game.StartAsGuest((IDINFO.Gem, 4000));
        var view = Manager.sc_RandomItemView_30;
        view.SetRandomBoxAction(Buy, 1500);
        Buy();
        game.Press("Reward/Again", 10);
        Assert.DoesNotContain(view.Go_ItemIcon, slot => slot.Active);
        Assert.Empty(game.Buttons());
        game.WaitUntil(() => game.CanPress("Reward/Collect"));
        Assert.Contains("1,000", game.Texts());

        void Buy()
        {
            Manager.AddGemCount(-1500);
            view.Show(Reward.Copies(IDINFO.Item_Armor00_Count, 30), WinRandomItemView.TYPE.RandomBox);
        }
    }

    [Theory]
    [InlineData("Close", 0, 2, Price)]
    [InlineData("Gems", 0, 10, 0)]
    [InlineData("Ad", 1, 10, Price)]
    public void TheDoubleOfferPaysOneOutcomeAndSavesIt(string button, int ads, int keys, int gems)
    {
        game.StartAsGuest((IDINFO.Gem, Price));
        Offer();
        game.Press($"Double/{button}");
        game.Press("Reward/Collect", 15);
        Manager.sc_WinDouble.ACTION_AdEnd(true);

        game.RestartGame(cleanly: false);
        Assert.Equal((keys, gems, 5 - ads), (Manager.GetMagicKeyCount(), Manager.GetGemCount(), Manager.GetAdCount(Manager.ADTYPE.Double)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingOverAnOfferTakesThePlainRewardOnce(bool signedIn)
    {
        if (signedIn) game.StartWithAccount();
        else game.StartAsGuest();
        Offer();
        Manager.sc_WinDouble.Btn_Gem();
        Manager.sc_WinDouble.ACTION_AdEnd(false);
        Assert.Equal(0, Manager.GetMagicKeyCount());

        game.RestartGame();
        game.RestartGame();
        Assert.Equal((2, 0), (Manager.GetMagicKeyCount(), Manager.GetGemCount()));
    }

    [Fact]
    public void TheOfferPaysOnlyWhereNoButtonOfAWindowThatOpensItLies()
    {
        // Enough gear that the quest board's list of items runs down past the offer's buttons.
        game.StartAsGuest([(IDINFO.MaxMap, 3), (IDINFO.Gem, Price), .. Enumerable.Range(Item.FirstItem, 8).Select(item => ((IDINFO)item, 1))]);
        (string Opener, Action Open, Action Close)[] openers =
        [
            ("the quest board", () => { Manager.ShowSubQuest(); game.Press("Kind@0"); }, () => Manager.ShowWorld()),
            ("the daily quests", () => game.Press("DailyQuests"), () => game.Press("Daily/Close")),
            ("the gifts", Manager.sc_PushAlarm_Reward.Show, () => Manager.sc_PushAlarm_Reward.Object.SetActive(false)),
        ];
        foreach (var (opener, open, close) in openers)
        {
            open();
            game.Wait(1);
            var pressable = game.Buttons();
            var beneath = game.World.Ui.Collect().ToArray()
                .Where(item => item.Widget is Button button && pressable.Contains(button))
                .Select(item => (item.Widget.Object.Path, Area: item.Bounds)).ToArray();
            Assert.NotEmpty(beneath);
            Offer();
            game.Wait(Arming.NextClick);
            var pay = game.Bounds("Double/Gems");
            var under = beneath.Where(button => !button.Area.Intersect(pay).IsEmpty).Select(button => button.Path);
            Assert.True(!under.Any(), $"Over {opener}, the offer's paid button at {pay} lies on {string.Join(", ", under)}.");
            game.Press("Double/Close");
            game.CollectReward();
            close();
        }
    }

    void Offer() => Manager.sc_WinDouble.Show_Item((int)IDINFO.MagicKey_Silver, ITEMCOUNT.Count_2, ITEMCOUNT.Count_10, Price);
}
