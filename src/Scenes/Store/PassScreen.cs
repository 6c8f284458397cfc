/*
 * Builds the battle pass screen: a fixed header, a strip of track heads, and a scrolling road
 * beneath them. Everything on the road hangs down from level 0 by RowPitch a level, so milestones,
 * reward boxes and lock bar share one scale. Track makes the reward boxes of a side through
 * RewardBox, while BonusCard and LevelWindow return the controls that Build must fill or connect.
 * Build hands all of it to one MenuBattlePass and then sets the clicks to its methods. Later
 * children lie over earlier ones, so the order of the calls matters.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="MenuBattlePass"/>: the season's banner over a road of levels with a track on each side.</summary>
static class PassScreen
{
    const float HeaderHeight = 560, ListHeight = 1262, FirstRow = 130, RowPitch = 290, TrackX = 290, BonusHeight = 420;
    /// <summary>
    /// Levels run from 0 to BattleItemCount inclusive, hence one row more than the count.
    /// </summary>
    const int Rows = MenuBattlePass.BattleItemCount + 1;
    /// <summary>
    /// Measured from the first milestone to the last, so it has one pitch fewer than there are
    /// rows.
    /// </summary>
    const float RoadLength = (Rows - 1) * RowPitch;

    public static MenuBattlePass Build(SceneObject root)
    {
        root.Backdrop();
        root.Solid(ShopKit.Royal.WithAlpha(0.18f), Theme.Width / 2, Theme.Height).Pin(Align.Right);
        var scroll = root.Scroll(Theme.Width, ListHeight).Pin(Align.Bottom);
        // The sum follows the road downwards: space above level 0, the road, 170 to the bonus
        // card, the card and a margin. A change to the card's place or height must be made here
        // too, or the scroll ends too early or too late.
        scroll.Content.Size = new Vector2(Theme.Width, FirstRow + RoadLength + 170 + BonusHeight + Theme.Margin);
        var road = scroll.Content.Object.Box("Road").At(0, -FirstRow);
        // Centred on the road and 400 longer, it runs 200 past both ends; at the bottom that is 30
        // more than the gap to the bonus card, so the road disappears behind the card.
        road.Solid(Theme.Ink, 36, RoadLength + 400).At(0, -RoadLength / 2);
        road.Solid(Theme.Gold, 22, RoadLength + 400).At(0, -RoadLength / 2);

        // The lock bar is made before the milestones, reward boxes and bonus card, so its veil
        // darkens the road but stays behind them.
        var lockBar = road.Box("LockBar");
        // Half a pitch below the parent's origin, so that when LockBar stands at a level's height,
        // the line falls between that level and the next.
        var bar = lockBar.Box("Bar").At(0, -RowPitch / 2);
        // The centre is half the height below the bar, so the veil's top edge meets the line and
        // all of it hangs downwards. The grey road on the next line is placed by the same rule and
        // is as wide as the gold one it covers.
        bar.Solid(Theme.Ink.WithAlpha(0.5f), Theme.Width, RoadLength + 1000).At(0, -RoadLength / 2 - 500);
        bar.Solid(Theme.Panel, 22, RoadLength + 100).At(0, -RoadLength / 2 - 50);
        var line = bar.Pill(Theme.Inner, 14, Color.White);
        Image[] ends = [bar.Icon("kit/sparkle", 64).At(-490, 0), bar.Icon("kit/sparkle", 64).At(490, 0)];
        var unlock = bar.Button("BuyLevel", "Next level", Hue.Green, 330, icon: "goods/gem", height: 84);
        // This pill and the unlock button share one spot on the line. They are handed over
        // separately, the pill through the label's parent, so that its ground goes with the text.
        var capped = bar.Pill(400, 72, Theme.Ink).Object.Amount("icons/clock", "", 370, Theme.Figure with { Size = 36 });
        var padlock = bar.Icon("icons/lock", 76).At(-250, 4);

        for (int level = 0; level < Rows; level++)
            Milestone(road, level);
        var (bonusCount, bonus) = BonusCard(road);

        var header = root.Picture("store/pass_sky", Theme.Width, HeaderHeight).Pin(Align.Top).Object;
        header.Picture(Catalogue.Pass.Picture, 340, 298).At(-320, 0).Object.Bob(0, 12, 1.1f).Sparkles(360);
        var back = header.BackButton().Pin(Align.TopLeft, Theme.Margin, 28);
        header.Amount("icons/crown", "Premium is yours!", 540, Theme.Heading with { Size = 44, Color = Theme.Gold })
            .At(190, -40).Scaled(0.9f);
        var remaining = header.Pill(340, 68).Object;
        // The button covers the "Premium is yours!" line, which is at most 540 * 0.9 = 486 wide
        // against its 520, so hiding the button is enough to reveal the line.
        var buy = header.Button("GoPremium", Catalogue.PassOffer("Go Premium"), Hue.Gold, 520, icon: "icons/crown").At(190, -36);
        var gauge = PassGauge.Build(header, 900, 64);
        gauge.Object.At(54, -206);
        var medal = header.Icon("store/medal", 150).At(-436, -204).Object;
        // The strip takes exactly the height that header and list leave over, so a change to
        // either constant resizes it.
        TrackHeads(root.Solid(Theme.Ink, Theme.Width, Theme.Height - HeaderHeight - ListHeight).Pin(Align.Top, 0, HeaderHeight).Object);
        var (window, price, balance) = LevelWindow(root);

        // Track adds its boxes to the road while this initializer runs, after the milestones and
        // the bonus card.
        var pass = root.Add(new MenuBattlePass
        {
            Root_Gauge = gauge.Roots,
            Go_Gauge15 = gauge.Cells15,
            Go_Gauge30 = gauge.Cells30,
            Text_Lv = medal.Text("", Theme.Title, 96),
            Go_Icon_BattlePass = medal.Icon("icons/bolt", 84).Object,
            Go_Btn_PurchaseBattlePass = buy.Object,
            Text_SeasonNum = header.Text("", Theme.Title, 860).At(80, 194),
            Text_RemainTime = remaining.Amount("icons/clock", "", 310).Label,
            Tm_RemainTime = remaining,
            Tm_RemainTimePos = [header.Box("Premium").At(190, 60), header.Box("Free").At(190, 90)],
            sc_ItemBox_Free = Track(road, "Free", -TrackX),
            sc_ItemBox_Premium = Track(road, "Premium", TrackX),
            Tm_View = scroll,
            Text_BattlePass_BonusCount = bonusCount,
            Go_Btn_BonusRandombox = bonus.Object,
            Go_LockBar = lockBar,
            Go_LockBar_Lv = capped.Object.Parent!,
            Go_Btn_Unlock = unlock.Object,
            Text_NextOpenTime = capped.Label,
            Img_Icon_LockBar = padlock,
            Img_Icon_LockBarBg = line,
            Img_Icon_LockBarBg2 = ends,
            Go_Win_Unlock = window.Object,
            Text_Price = price.Caption,
            Text_GemCount = balance,
        });
        back.Click = pass.Close;
        buy.Click = pass.Btn_PurchaseBattlePass;
        unlock.Click = pass.Btn_Open_WinUnlcok;
        price.Click = pass.Btn_Unlock;
        bonus.Click = pass.Btn_BounuRandomBox;
        window.AddClose(pass.Btn_Close_WinUnlcok);
        return pass;
    }

    static void TrackHeads(SceneObject strip)
    {
        strip.Slab(Hue.Blue, 400, 84).At(-TrackX, 0).Object.Text("Free", Theme.Caption, 360).At(0, 5);
        strip.Slab(Hue.Gold, 400, 84).At(TrackX, 0).Object.Amount("icons/crown", "Premium", 360, Theme.Caption).At(0, 5);
        strip.Icon("goods/pass_energy", 76);
    }

    static void Milestone(SceneObject road, int level)
    {
        var medal = road.Icon("store/medal", 112).At(0, -level * RowPitch).Object;
        if (level == 0) medal.Icon("icons/star", 60);
        else medal.Text($"{level}", Theme.Caption, 76);
    }

    /// <summary>
    /// The index in the array is the level, and the name with the level, as in "Free0", names the
    /// box's button.
    /// </summary>
    static MenuBattlePass_ItemBox[] Track(SceneObject road, string name, float x) =>
        [.. Enumerable.Range(0, Rows).Select(level => RewardBox(road.Box("Box").At(x, -level * RowPitch), $"{name}{level}"))];

    /// <summary>
    /// The component sits on the place, while punch and shake act on Main within it, so the
    /// animations leave the box's position in its row alone.
    /// </summary>
    static MenuBattlePass_ItemBox RewardBox(SceneObject place, string name)
    {
        const float Width = 400, Height = 196;
        var main = place.Box("Main");
        var card = main.Box("Card", Width, Height);
        var button = card.Pressable(name);
        // Both grounds fill the whole card, and the pictures below overlap as well: they are
        // alternatives, told apart by their index in the arrays, so their order must be kept.
        SceneObject[] grounds = [Gilded(card, Width, Height), card.Card(Width, Height, ShopKit.Silver)];
        SceneObject[] pictures = [Prize("goods/gems_2", -100), Prize("goods/coins_3", 0), Prize("goods/silver_key", -100)];
        var count = card.Text("", Theme.Heading, 200).At(82, 6);

        var locked = card.Icon("icons/lock", 72).Pin(Align.TopRight, -10, -18);
        var taken = card.Card(Width, Height, Theme.Ink.WithAlpha(0.62f));
        taken.Icon("icons/check", 104).Pin(Align.TopRight, -14, -22);
        var open = card.Highlight(Color.White).Object;
        open.Sparkles(220).At(-90, 0);
        open.Box("Claim").At(110, 92).Pulse(0.08f).Tag("Claim!", Hue.Green, 170);

        var box = place.Add(new MenuBattlePass_ItemBox
        {
            TW_Scale_Main = main.Punch(1.2f),
            Shake_My = main.Shaker(),
            Text_Count = count,
            Go_Lock = locked.Object,
            Go_Check = taken,
            Go_Open = open,
            Go_ImgItem = pictures,
            Go_Bg = grounds,
        });
        button.Click = box.Btn_Select;
        return box;

        // The glow is the picture's parent and is what gets returned, so showing or hiding it
        // takes the picture along.
        SceneObject Prize(string picture, float x)
        {
            var glow = card.Glow(200, Color.White.WithAlpha(0.7f)).At(x, 6).Object;
            glow.Icon(picture, 148);
            return glow;
        }
    }

    /// <summary>
    /// The inner card is 22 narrower and 26 lower than the golden one, which leaves a golden rim
    /// around it.
    /// </summary>
    static SceneObject Gilded(SceneObject card, float width, float height)
    {
        var frame = card.Card(width, height, Color.Hex(0xFFE05C));
        frame.Card(width - 22, height - 26, ShopKit.Royal).At(0, 2);
        return frame;
    }

    static (Label Count, Button Open) BonusCard(SceneObject road)
    {
        var card = road.Card(Theme.Inner, BonusHeight, ShopKit.Royal).At(0, -RoadLength - 170 - BonusHeight / 2);
        card.Spotlight(400).At(-290, 6);
        card.Icon("goods/gems_6", 290).At(-290, 6).Object.Sparkles(340);
        card.Text("Bonus Box", Theme.Title with { Color = Theme.Gold }, 540).At(190, 140);
        var count = card.Text("", Theme.Figure with { Size = 36 }, 540).At(190, 70);
        const string Contents = "Gems, coins and a silver key for\nevery level past the last reward.";
        card.Text(Contents, Theme.Body with { Size = 32, Color = Color.White }, 560, 84)
            .At(190, -6);
        // This notice lies beneath the slightly wider Open button and shows when that button is
        // hidden. Its parent is moved, so that the ground comes along with the text.
        card.Spent("icons/lock", $"Past level {MenuBattlePass.BattleItemCount}", 400).Object.Parent!.At(190, -120);
        return (count, card.Button("Bonus", "Open", Hue.Gold, 420).At(190, -120));
    }

    /// <summary>
    /// The price and the balance are returned without figures; Build passes their labels to
    /// MenuBattlePass.
    /// </summary>
    static (Popup Window, KitButton Price, Label Balance) LevelWindow(SceneObject root)
    {
        var popup = root.Popup("NextLevel", "Next level", 860, 960, hue: Hue.Purple);
        var body = popup.Body;
        body.Rays(480).At(0, 190);
        body.Icon("store/medal", 300).At(0, 190).Object.Pulse(0.05f, 0.7f).Text("+1", Theme.Huge, 190);
        body.Text("Skip ahead to the next level\nand its rewards.", Theme.Body, 720, 100).At(0, -50);
        var price = body.PriceButton("Buy", "Level up", "goods/gem", Hue.Gold, 460).At(0, -225);
        return (popup, price, body.Currency("goods/gem", 400).At(10, -375).Label);
    }
}
