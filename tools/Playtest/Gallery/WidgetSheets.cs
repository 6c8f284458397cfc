/*
 * Builds one picture that shows the UI kit in many of its states, with fixed values so that sheets
 * can be compared. Render stages Build, which lays out three masked pages side by side and has
 * Controls, Bag and Reward fill one each. The fill methods only add objects to the page they are
 * given and share nothing but the slot names and the Row helper, so each can change without the
 * others.
 */
namespace Ravodozevod.Playtest;

/// <summary>The UI kit: its widgets side by side, a screen, a popup and the wipe.</summary>
sealed class WidgetSheets : IGallerySection
{
    /// <summary>
    /// Each name doubles as the file name of an icon, so it must match one under "icons/".
    /// </summary>
    static readonly string[] Slots = ["weapon", "armor", "magic_stone", "earring", "ring", "necklace"];

    public string Name => "widgets";

    public void Render(Gallery gallery)
    {
        // Checked before the game is made, so a section that is not wanted costs no start.
        if (!gallery.Wants(Name)) return;
        using var game = gallery.NewGame();
        game.Stage(Build);
        // The staged objects get some running time before the picture is taken.
        game.Wait(1);
        gallery.SaveSheet(game, Name);
    }

    // Three portrait pages at half size, as a window of 540 by 960 shows them.
    static void Build(SceneObject root)
    {
        var ui = World.Current.Ui;
        // The pages are built while the size is portrait. It is widened only after the last one,
        // to make room for all three in one picture.
        ui.Size = UiSystem.Portrait;
        Action<SceneObject>[] pages = [Controls, Bag, Reward];
        // The index less one puts the pages at -1200, 0 and 1200, so the middle one is centred.
        foreach (var (index, fill) in pages.Index())
            fill(root.Screen("Page", UiOrder.Lock).At((index - 1) * 1200, 0).Add<Mask>().Object.SetActive(true));
        ui.Size = UiSystem.Landscape * 2;
    }

    static void Controls(SceneObject page)
    {
        var column = page.Column(34);
        column.Ribbon("Choose a gift of Fire", 760);
        column.Divider("Buttons");
        var buttons = column.Box("Buttons", Theme.Inner, 270).Grid(4, 20);
        // Runs over the enum, so a new hue gets its button here without a change; the disabled one
        // below has to be added apart.
        foreach (var hue in Enum.GetValues<Hue>()) buttons.Button("Hue", hue.ToString(), hue, 236);
        buttons.Button("Off", "Off", Hue.Gold, 236).Interactable = false;
        var row = Row(column, 164);
        row.PriceButton("Buy", "Upgrade", "goods/coin", Hue.Green, 320).Caption.SetNumber(12480);
        row.Button("Ad", "Free", Hue.Blue, 260, icon: "icons/ad");
        row.BackButton();
        row.PauseButton();
        row.CloseButton();
        row = Row(column, 104);
        row.Toggle("On").IsOn = true;
        row.Toggle("Off");
        row.CheckBox("Tick").IsOn = true;
        row.Entry("Name", "Your name", 460);
        row = Row(column, 80);
        // The trail is set 0.15 ahead of the value so that it shows behind the bar: 0.7 gives a
        // trail of 0.85 and the label "70 / 100". The low red and the full blue show the ends of
        // the range.
        foreach (var (hue, value) in new[] { (Hue.Green, 0.7f), (Hue.Red, 0.04f), (Hue.Blue, 1) })
        {
            var bar = row.Bar(hue, 280);
            (bar.Slider.Value, bar.Trail.Value, bar.Label.Text) = (value, value + 0.15f, $"{value * 100:0} / 100");
        }
        var radial = row.Icon("kit/ring", 80).Tinted(Theme.Gold);
        (radial.Fill, radial.FillAmount) = (FillMode.Radial, 0.68f);
        var card = column.Panel(960, 320);
        card.Tile(220, 3, "icons/element_fire").Pin(Align.Left, 40, 4);
        card.Text("Searing Edge", Theme.Heading.Left, 600).Pin(Align.TopLeft, 300, 50);
        card.Text("Close attacks hit <color=#FFD23D>much</color> harder.", Theme.Body.Left, 600).Pin(Align.Left, 300, 4);
        card.Text("+30.3% ▶ <size=60>+41%</size>", Theme.Heading.Left, 600).Tinted(Theme.Green).Pin(Align.BottomLeft, 300, 54);
        card.Tag("MAGIC", Hue.Purple).Pin(Align.TopRight, 40, -26);
        column.Text("3 KILL ★", Theme.Huge, 900).Gradient = (Color.White, Theme.Gold);
        row = Row(column, 90);
        // One tile for each tier in the theme, so the row grows with the theme's list.
        for (int tier = 0; tier < Theme.Tiers.Count; tier++) row.Tile(84, tier);
    }

    static void Bag(SceneObject page)
    {
        var balances = page.Row(56).At(10, 880);
        foreach (string goods in new[] { "key", "coin", "gem" }) balances.Currency("goods/" + goods).Label.SetNumber(18420);
        page.Glow(760).At(0, 520);
        page.Icon("goods/chest_gold", 420).At(0, 540);
        page.Pill(420, 84).At(0, 250).Object.Amount("icons/sword", "12,480", 380, Theme.Heading).Label.Color = Theme.Gold;
        var tabs = page.Row(6).At(0, 90);
        // Only the first slot's tab is shown selected, so both looks of a tab stand next to each
        // other.
        foreach (string slot in Slots) tabs.Tab(slot, "icons/" + slot, "", 164, 116).Selected.SetActive(slot == Slots[0]);
        var list = page.Well(Theme.Inner + 24, 780).At(0, -372).List(Theme.Inner + 24, 764, columns: 4, gap: 24).Content.Object;
        // Nine tiles over six slots and tiers: i % 6 wraps, so tiles 6 to 8 repeat the first
        // three. Levels run from 1 to 25 in steps of 3, and bars from empty at 0 / 8 to full at 8
        // / 8.
        for (int i = 0; i < 9; i++)
        {
            var tile = list.Tile(222, i % 6, "icons/" + Slots[i % 6]).Object;
            tile.Text($"LV.{i * 3 + 1}", Theme.Small.Left, 150).Pin(Align.TopLeft, 16, 12);
            var bar = tile.Bar(Hue.Blue, 200, 40).Pin(Align.Bottom, 0, -10);
            (bar.Slider.Value, bar.Label.Text) = (i / 8f, $"{i} / 8");
            // The badge goes on the one tile whose bar is full, and the highlight on the second
            // tile.
            tile.Badge().SetActive(i == 8);
            tile.Highlight().Object.SetActive(i == 1);
        }
        // Seven empty tiles after the nine filled ones make 16, four full rows of the four
        // columns.
        for (int i = 0; i < 7; i++) list.EmptyTile(222);
        var menu = page.Row(0).At(0, -872);
        foreach (string name in new[] { "Store", "Bag", "World", "Quests", "Dungeon" })
        {
            // The icon is the tab's name in lower case, so renaming a tab here also changes which
            // icon it asks for.
            var tab = menu.Tab(name, "icons/" + name.ToLowerInvariant(), name, 216, 176, hue: Hue.Blue);
            tab.Selected.SetActive(name == "Bag");
            tab.Badge.SetActive(name == "Quests");
        }
    }

    static void Reward(SceneObject page)
    {
        // One order above the page's own, so that the popup lies over the page; the wipe below
        // goes one higher still.
        var popup = page.Popup("Reward", "Daily reward", 900, 1060, UiOrder.Lock + 1).At(0, 160);
        popup.AddClose();
        popup.Object.SetActive(true);
        popup.Body.Rays(700).At(0, 130);
        popup.Body.Tile(260, 4, "goods/gem").At(0, 150).Object.Sparkles(460);
        popup.Body.Text("Come back every day: the gifts grow, and the seventh is the best of all.", Theme.Body, 760, 110).At(0, -170);
        popup.Body.Button("Claim", "Claim", Hue.Gold, 440).Pin(Align.Bottom, 0, 70);
        // The wipe is put inside a masked strip at the foot of the page, which keeps it from
        // covering the popup.
        var wipe = page.Box("Strip", Theme.Width, 380).Pin(Align.Bottom).Add<Mask>().Object.Wipe();
        wipe.Object.Get<Canvas>()!.Order = UiOrder.Lock + 2;
        // Switched off before its object becomes active, with the image placed by hand, so the
        // sheet shows the wipe at one fixed position.
        wipe.Enabled = false;
        wipe.Tm_Img.At(-300, 0);
        wipe.Object.SetActive(true);
    }

    /// <summary>
    /// Gives back the row inside a box of fixed height, so the caller's widgets line up across
    /// while the column stacks the boxes.
    /// </summary>
    static SceneObject Row(SceneObject column, float height) => column.Box("Line", Theme.Inner, height).Row(18);
}
