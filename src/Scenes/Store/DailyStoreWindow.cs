/*
 * Builds the daily deals popup: two packs with a price on the counter, and two rows below that are
 * paid for by watching an ad. PackCard and AdRow make the cards and return the parts that change,
 * and Prize adds the icons of the ad rows. Build gathers these into one MenuDailyStore and then
 * connects the buttons to it. Every offer has a button and a spent plate in the same spot, so only
 * one of the two may show.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="MenuDailyStore"/>: a market stall with two packs on the counter and two ads below.</summary>
static class DailyStoreWindow
{
    const string SoldOut = "Back tomorrow";

    /// <summary>
    /// Icons is how many keys are pictured, not how many are sold; that number comes from
    /// MenuDailyStore.PackKeys at the same index, so the two lists must keep the same order.
    /// </summary>
    static readonly (string Name, Color Color, int Icons)[] Packs = [("Key Ring", ShopKit.Silver, 2), ("Keeper's Bunch", ShopKit.Royal, 3)];

    public static MenuDailyStore Build(SceneObject ui)
    {
        var popup = ui.Popup("DailyStore", "Daily Deals", 960, 1480, hue: Hue.Gold);
        var body = popup.Body;
        body.Picture("store/awning", 1026, 152).Pin(Align.Top, 0, -16);
        // The awning was added after the title and would cover it, so the title's holder is moved
        // to the end to lie on top.
        popup.Title.Object.Parent!.At(0, 776).MoveToLast();
        var renewal = body.Pill(680, 68).At(0, 548).Object.Amount("icons/clock", "", 650, Theme.Figure with { Size = 36 });

        // The product ids come from the position, daily_0 and daily_1, so reordering Packs changes
        // which id each pack is sold under.
        Product[] products = [.. Packs.Select((pack, num) => new Product($"daily_{num}", pack.Name, "goods/silver_key"))];
        // ToArray matters: building a card has side effects, and a lazy sequence would add new
        // cards each time it was read.
        var packs = products.Select((product, num) => PackCard(body, num, App.Services.Purchases.Price(product))).ToArray();
        var box = AdRow(body, -238, "Lucky Bundle", $"{MenuDailyStore.AdBoxesPerDay} times a day", "Ad");
        var keys = AdRow(body, -544, "Silver Keys", "Once a day", "KeyAd");
        // The plate is the parent of the amount, so that is what gets moved, while With keeps the
        // amount itself, whose label shows the remaining time. The key row's text is fixed, so
        // only its plate is kept.
        var wait = box.Row.Spent("icons/lock", "", 340).With(amount => amount.Parent!.At(240, -56));
        var taken = keys.Row.Spent("icons/check", SoldOut, 340).Object.Parent!.At(240, -56);

        var store = popup.Object.Add(new MenuDailyStore
        {
            Products = products,
            sc_ItemIcon_Product0 = packs[0].Icons,
            sc_ItemIcon_Product1 = packs[1].Icons,
            Go_Btn_Purchase = [.. packs.Select(pack => pack.Buy.Object)],
            Go_Lock_Purchase = [.. packs.Select(pack => pack.SoldOut)],
            Text_RemainTime = renewal.Label,
            sc_ItemIcon_Ad = [Prize(box.Row, -300), Prize(box.Row, -70)],
            Go_Ad = box.Watch.Object,
            Go_LockAd = wait.Object.Parent!,
            Text_RemainTime_Ad = wait.Label,
            sc_ItemIcon_Ad2 = Prize(keys.Row, -185),
            Go_Ad2 = keys.Watch.Object,
            Go_LockAd2 = taken,
        });
        // Each pack has its own field and its own method in the component, so a third entry in
        // Packs would need both as well.
        packs[0].Buy.Click = store.Btn_Purchase0;
        packs[1].Buy.Click = store.Btn_Purchase1;
        box.Watch.Click = store.Btn_Ad;
        keys.Watch.Click = store.Btn_Ad2;
        popup.AddClose(store.Btn_Close);
        return store;
    }

    static (Ui_ItemIcon[] Icons, Button Buy, SceneObject SoldOut) PackCard(SceneObject body, int num, string price)
    {
        var (name, color, count) = Packs[num];
        // The cards stand at -224 and 224; at 424 wide they leave 24 between them.
        var card = body.Card(424, 560, color).At(num * 448 - 224, 206);
        card.Spotlight(400).At(0, 60);
        card.Text(name, Theme.Caption, 380).At(0, 226);
        // Places are counted from the middle of the fan: three icons give -1, 0 and 1, two give
        // -0.5 and 0.5. Sorting by distance makes the outer ones first, so the middle icon lies in
        // front, and the array runs -1, 1, 0. Outer icons also sit lower and turn differently:
        // place -1 is at (-90, 50) turned by 46.
        var icons = Enumerable.Range(0, count).Select(i => i - (count - 1) / 2f).OrderByDescending(MathF.Abs)
            .Select(place => card.BareIcon(280).At(place * 90, 74 - MathF.Abs(place) * 24).Turned(20 - place * 26)).ToArray();
        card.Sparkles(360).At(0, 70);
        card.Amount("goods/silver_key", $"x {MenuDailyStore.PackKeys[num]}", 380, Theme.Heading).At(0, -88);
        var buy = card.Button($"Pack{num}", price, Hue.Green, 360, height: 108).Spending().At(0, -194);
        return (icons, buy, card.Spent("icons/check", SoldOut, 360).Object.Parent!.At(0, -194));
    }

    /// <summary>
    /// The spotlight is made first to lie behind the icon. The bundle's prizes stand at -300 and
    /// -70, and the single key prize at -185, halfway between.
    /// </summary>
    static Ui_ItemIcon Prize(SceneObject row, float x)
    {
        row.Spotlight(260).At(x, 14);
        return row.BareIcon(210).At(x, 16);
    }

    static (SceneObject Row, Button Watch) AdRow(SceneObject body, float y, string title, string limit, string button)
    {
        var row = body.Card(872, 284, ShopKit.Teal).At(0, y);
        row.Text(title, Theme.Caption, 340).At(240, 88);
        row.Text(limit, Theme.Small, 340).At(240, 36);
        // Build puts the spent plates at this same (240, -56) and width, so the two places must be
        // changed together.
        return (row, row.Button(button, "Free", Hue.Gold, 340, icon: "icons/ad", height: 108).At(240, -56));
    }
}
