/*
 * Builds the lobby's top bar of level and balances and its bottom bar of five tabs, then hands
 * their labels, sliders and buttons to a new MenuLobby. Build stores that menu and the bottom
 * bar's slide on the manager, and connects the clicks last, because most handlers are the menu's
 * own methods. TabOf reads the tabs back through the manager, so it works only after Build.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="MenuLobby"/>.</summary>
static class LobbyBars
{
    /// <summary>How much of the canvas the screens between the bars must leave free.</summary>
    public const float TopHeight = 170, BottomHeight = 230;

    /// <summary>
    /// A tab is 216 wide, a fifth of the canvas. It is 250 high in a bar of 190, and being pinned
    /// to the bar's top it hangs 60 below it.
    /// </summary>
    const float TabWidth = Theme.Width / 5, TabHeight = 250, BalanceY = 10;

    public static void Build(Manager manager)
    {
        var root = manager.go_Ui_Lobby;
        var top = root.Box("Top", Theme.Width, TopHeight - 20).Pin(Align.Top).Add<Blocker>().Object;
        // Larger than its box on purpose: pinned to the bottom, it reaches 80 above the box and 60
        // past either side, which leaves just its lower edge in view.
        top.Picture("kit/panel", Theme.Width + 120, 230).Pin(Align.Bottom);
        var level = top.Box("Level").At(-456, BalanceY);
        level.Icon("lobby/level", 124);
        var experience = level.Bar(Hue.Green, 124, 28).At(0, -56);
        var keys = Balance(top, "Keys", "goods/key", 214, -236);
        var coins = Balance(top, "Coins", "goods/coin", 286, 52);
        var gems = Balance(top, "Gems", "goods/gem", 286, 374);
        // Pin insets by its offsets, so the negative y puts the gauge 8 below the balance's lower
        // edge.
        var keyGauge = keys.Object.Bar(Hue.Gold, 130, 16).Pin(Align.BottomRight, 22, -8);

        var bottom = root.Box("Buttons", Theme.Width, BottomHeight - 40).Pin(Align.Bottom);
        bottom.Solid(Theme.Ink, Theme.Width, bottom.Rect.Height);
        var (store, bag, world) = (Tab(bottom, MenuLobby.Tab.Store), Tab(bottom, MenuLobby.Tab.Bag), Tab(bottom, MenuLobby.Tab.World));
        var (quests, dungeon) = (Tab(bottom, MenuLobby.Tab.Quests), Tab(bottom, MenuLobby.Tab.Dungeon));
        // Must follow the numeric values of MenuLobby.Tab: TabOf uses the value as an index into
        // the array made from this, and Face uses it as the tab's place in the bar.
        TabButton[] tabs = [store, bag, world, quests, dungeon];
        // Slide takes the present position as its end, so it must come after Pin. It starts 270
        // lower, more than the 226 that a selected tab stands above the bar's lower edge.
        manager.sc_TweenPosMenu_LobbyBtn = bottom.Slide(0, -BottomHeight - 40);

        var lobby = manager.sc_MenuLobby = root.Add(new MenuLobby
        {
            sc_TweenScale = [level.Punch(), Pop(keys), Pop(coins), Pop(gems)],
            Text_IDLv = level.Text("", Theme.Caption, 84).At(0, 4),
            Slider_Exp = experience.Slider,
            Text_Key = keys.Label,
            Text_KeyTime = keys.Object.Text("", Theme.Small with { Size = 28 }, 130).Pin(Align.BottomRight, 22, -42).Tinted(Theme.Gold),
            Slider_Key = keyGauge.Slider,
            Text_Money = coins.Label,
            Text_Gem = gems.Label,
            Go_SubQuest = [quests.Object, LockedTab(bottom, MenuLobby.Tab.Quests, "Grade up\nan item")],
            Go_Dungeon = [dungeon.Object, LockedTab(bottom, MenuLobby.Tab.Dungeon, "Clear\nChapter 2")],
            Alarm_Ability = bottom.Box("AbilityAlarm"), // No button leads to the ability screen, so its mark shows nothing.
            Go_Alarm_MagicKey_Silver = store.Badge,
            sc_MenuBar_Down = bottom.Add(new MenuBar_Down
            {
                Tm_Btn = [.. tabs.Select(tab => tab.Object)],
                go_BtnBg = [.. tabs.Select(tab => tab.Selected)],
            }),
        });
        keys.Object.Pressable("Keys", manager.ShowMiniStore_Key);
        coins.Object.Pressable("Coins", lobby.Btn_Store_Money);
        gems.Object.Pressable("Gems", lobby.Btn_Store_Gem);
        store.Click = lobby.Btn_ShowStore;
        bag.Click = lobby.Btn_ShowBag;
        world.Click = lobby.Btn_ShowWorld;
        quests.Click = lobby.Btn_ShowSubQuest;
        dungeon.Click = lobby.Btn_ShowDungeon;
    }

    /// <summary>The button of the bottom bar, for its badge or for a pointer.</summary>
    public static TabButton TabOf(Manager manager, MenuLobby.Tab tab) =>
        manager.sc_MenuLobby.sc_MenuBar_Down.Tm_Btn[(int)tab].Get<TabButton>()!;

    /// <summary>
    /// The slot gives the balance a parent of its own for Pop to scale; directly on the bar, Pop
    /// would scale the whole bar.
    /// </summary>
    static Captioned Balance(SceneObject top, string name, string icon, float width, float x)
    {
        var balance = top.Box($"{name}Slot").At(x, BalanceY).Currency(icon, width);
        balance.Image.Object.Icon("icons/plus", 38).Pin(Align.BottomRight, -2, -2).Tinted(Theme.Green);
        return balance;
    }

    // Long and large enough to be seen from the button that spent, or was refused, across the screen.
    static ZT_TweenScale Pop(Captioned balance) => balance.Object.Parent!.Punch(1.4f, 0.45f);

    static TabButton Tab(SceneObject bar, MenuLobby.Tab tab)
    {
        // The enum member's name supplies picture, caption and object name: Store gives
        // "icons/store". Renaming a member therefore needs a picture to match.
        string icon = $"icons/{tab}".ToLowerInvariant();
        var face = Face(bar, tab).Named($"{tab}");
        face.Icon(icon, 104).At(0, 52);
        face.Text($"{tab}", Theme.Small with { Size = 32 }, TabWidth - 20).At(0, -28);

        // At 36 taller and 18 higher than the face, it shares the face's lower edge and rises 36
        // above it. It is added after the plain icon and caption to cover them, and before the
        // badge, which so stays on top.
        var selected = face.Slab(Hue.Blue, TabWidth, TabHeight + 36).At(0, 18).Named("Selected").Object.PopIn(0.9f, 0.2f).Hidden();
        selected.Icon(icon, 140).At(0, 58);
        selected.Text($"{tab}", Theme.Figure, TabWidth - 20).At(0, -42);
        return face.Add(new TabButton { Selected = selected, Badge = face.Badge().Pin(Align.TopRight, 8, -10) });
    }

    /// <summary>
    /// Starts hidden, in the place of the open tab with the same value. It has no TabButton, so
    /// TabOf can't be used on it.
    /// </summary>
    static SceneObject LockedTab(SceneObject bar, MenuLobby.Tab tab, string condition)
    {
        var face = Face(bar, tab).Hidden();
        face.Refusing($"Locked{tab}");
        face.Icon($"icons/{tab}".ToLowerInvariant(), 84).At(-10, 66).Tinted(Theme.Quiet.WithAlpha(0.45f)).Greyed = true;
        face.Icon("icons/lock", 58).At(30, 52);
        face.Text(condition, Theme.Body with { Size = 28 }, TabWidth - 20, 76).At(0, -16);
        return face;
    }

    // The lower edge lies beyond the canvas.
    static SceneObject Face(SceneObject bar, MenuLobby.Tab tab) =>
        bar.Slab(Hue.Dark, TabWidth, TabHeight).Pin(Align.TopLeft, (int)tab * TabWidth, 0).Object;
}
