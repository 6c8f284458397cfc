/*
 * Build makes a Stage group for the run and a hidden Dungeon group, fills both through the Add
 * helpers, and hands what has to change later to one MenuInGame. The helpers lay parts out and
 * return handles to them; later changes come from the menu or from components attached here, such
 * as Banner and ZT_Hide. The parts are also registered with the crowd, whose boxes BarLayout reads
 * at the end of each step, so that the bars over the units keep off those that show.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of the panel that stays up during a run.</summary>
static class BattlePanel
{
    /// <summary>
    /// Heights above the middle of the screen. Stage and dungeon both use TopRow and BossRow, so
    /// their parts would overlap if the two groups showed together.
    /// </summary>
    const float TopRow = 866, CaptionRow = 796, BossRow = 716, BannerHeight = 540;

    // What the boss's emblem, bar, timer and door tab cover together.
    const float BossWidth = 980, BossHeight = 200;
    const float TalkTime = 5, NoteTime = 3;
    const int AutoLockedText = 430;

    // The boss bar sits off centre, right of its emblem.
    const float BarShift = 30;

    /// <summary>Builds the panel, and keeps the crowd of bars and numbers over the fight clear of its parts.</summary>
    public static MenuInGame Build(SceneObject root, Action pause, NumberCrowd crowd)
    {
        var panel = root.Group("Panel");
        crowd.KeepClearOf(panel.PauseButton(pause).Pin(Align.TopLeft, Theme.Margin, Theme.Margin).Object);

        var stage = panel.Group("Stage");
        var figures = stage.Group("Figures");
        var counter = Counter(figures, "icons/dungeon", 250).At(0, TopRow);
        var (coins, coinGround, coinIcon) = AddPurse(figures);
        var (auto, autoOn, autoOff) = AddAutoSwitch(stage);
        var boss = stage.Box("Boss", BossWidth, BossHeight).At(0, BossRow).Hidden();
        var (talk, line) = AddTalk(boss);
        var doorTab = AddDoorTab(boss);
        var bossBar = AddBossBar(boss);

        var dungeon = panel.Group("Dungeon").Hidden();
        var countdown = AddCountdown(dungeon);
        var dungeonCounter = Counter(dungeon, "icons/skull", 250).At(0, TopRow);
        var note = AddNote(stage);
        // The two stage lines are announced as a pair: their lifts put them at 510 and 592, about
        // BannerHeight, and they dock at 756 and 796, under the counter. Only the lower one brings
        // a ground, which serves both.
        Label stageNum = AddBanner(stage, Theme.Huge, -30, new(0, CaptionRow - 40), grounded: true),
            chapterNum = AddBanner(stage, Theme.Heading with { Color = Theme.Gold }, 52, new(0, CaptionRow)),
            dungeonNum = AddBanner(dungeon, Theme.Huge, 0, new(0, CaptionRow), grounded: true);
        // The talk is listed besides its parent, the boss, because it hangs out of the boss's box:
        // 140 high about -156, it reaches down to -226, while the box ends at -100. For the purse
        // the ground is listed, as that rectangle has a size and follows the amount; the purse's
        // own box is given none.
        SceneObject[] parts =
        [
            counter.Object, coinGround.Object, auto.Object, note, boss, talk,
            countdown.Object, dungeonCounter.Object, stageNum.Object, chapterNum.Object, dungeonNum.Object,
        ];
        foreach (var part in parts) crowd.KeepClearOf(part);

        var menu = panel.Add(new MenuInGame
        {
            Root_Stage = stage,
            Root_Stage_MoneyAndStage = figures,
            Go_Stage = counter.Object,
            Text_Stage = counter.Label,
            Text_Money = coins,
            RT_MoneyBg = coinGround,
            Tm_MoneyIcon = coinIcon,
            Tween_MoneyIcon = coinIcon.Punch(),
            Text_StageNum = stageNum,
            Text_ChapterNum = chapterNum,
            Go_Auto_On = autoOn,
            Go_Auto_Off = autoOff,
            Go_Explain = note,
            Go_Boss = boss,
            sc_Hpbar = bossBar,
            Go_BossDoor = doorTab.Object,
            Text_BossDoor = doorTab.Label,
            Root_Talk = talk,
            Text_TalkBoss = line,
            Root_Dungeon = dungeon,
            Slider_DungerTimer = countdown,
            Img_DungeonTimer = countdown.Fill,
            Color_Start = Theme.Blue,
            Color_End = Color.Hex(0xFF4558),
            Text_DungeonEnemyCount = dungeonCounter.Label,
            Text_DungeonNum = dungeonNum,
        });
        // The menu needs the switch's two faces and the switch needs the menu's handler, so the
        // click can only be set once the menu exists.
        auto.Click = menu.Btn_Auto;
        return menu;
    }

    static Captioned Counter(SceneObject parent, string icon, float width)
    {
        // The icon is larger than the pill and sticks out 24 past its left end; the label is 90
        // narrower than the pill and moved 24 to the right to make room for it.
        var pill = parent.Pill(width, 80).Named("Counter").Object;
        var label = pill.Text("", Theme.Heading, width - 90).At(24, 0);
        return pill.Add(new Captioned { Image = pill.Icon(icon, 100).Pin(Align.Left, -24, 2), Label = label });
    }

    /// <summary>
    /// A pill that grows to the left as the amount gets longer, its right end a margin in from the screen's edge. The menu sizes a
    /// ground that reaches past that end, and the pill covers that ground but for the overhang, so that it holds the coin at its left
    /// end and the amount at its right with the same room about them at any length.
    /// </summary>
    static (Label Amount, UiRect Ground, SceneObject Icon) AddPurse(SceneObject parent)
    {
        const float Overhang = 110, Height = 72, AmountWidth = 230, AmountInset = 22, StartWidth = 240;
        var purse = parent.Box("Purse").At(Theme.Width / 2 - Theme.Margin, TopRow);
        // The row holds the ground by its right end, 110 past the purse's origin, so that a change
        // of width moves the left end only.
        var ground = purse.Row(0, Align.Right).At(Overhang, 0).Box("Ground", StartWidth, Height);
        // At the start the ground runs from -130 to 110 and the pill, 130 wide about -65, from
        // -130 to 0, which is the margin's edge. Stretching across keeps that difference of 110 at
        // other widths.
        ground.Pill(StartWidth - Overhang, Height).At(-Overhang / 2, 0).Object.Rect.Stretch = Vector2.UnitX;
        // The offset is to the label's middle: -22 - 115 = -137 puts the right end of the 230 wide
        // text 22 inside the pill.
        var amount = purse.Text("0", Theme.Figure.Right, AmountWidth).At(-AmountInset - AmountWidth / 2, 0);
        return (amount, ground.Rect, purse.Icon("goods/coin", 88).Object);
    }

    static (Button Button, SceneObject On, SceneObject Off) AddAutoSwitch(SceneObject parent)
    {
        var button = parent.Box("Auto", 236, 116).Pin(Align.BottomRight, Theme.Margin, Theme.Margin);
        // Both faces lie on the same spot of one button, and the menu gets them as separate
        // objects to switch between.
        SceneObject on = Face("On", Hue.Green), off = Face("Off", Hue.Dark);
        // The icon is found by the last part of its picture's path, so a change of picture in Face
        // has to be followed in these two lookups, or they find nothing.
        on.Find("refresh")!.Spin(2);
        off.Find("refresh")!.Get<Image>()!.Greyed = true;
        return (button.Pressable("Auto"), on, off);

        SceneObject Face(string name, Hue hue)
        {
            var face = button.Slab(hue, 236, 116).Named(name).Object;
            face.Icon("icons/refresh", 64).At(-68, 5);
            face.Text("AUTO", Theme.Figure, 130).At(32, 5);
            return face;
        }
    }

    static SceneObject AddNote(SceneObject parent)
    {
        var note = Bubble(parent, 560, 140).Named("AutoNote").Pin(Align.BottomRight, Theme.Margin, 190).PopIn().Hidden();
        // The tail hangs 32 below the bubble, turned upside down to point at the auto switch in
        // the corner beneath; the talk's tail, unturned, points up at the boss.
        note.Picture("hud/bubble_tail", 60, 44).Pin(Align.BottomRight, 100, -32).Turned(180);
        note.Icon("icons/lock", 84).Pin(Align.Left, 24);
        note.Text("", Theme.Body with { Color = Theme.Ink }, 410, 110).Localized(AutoLockedText).At(46, 0);
        // Counts real time, so the note goes after 3 s even while the game's clock is slowed or
        // stopped.
        return note.Add(new ZT_Hide { CheckType = ZT_Hide.CHECKTYPE.RealTime, HideTime = NoteTime }).Object;
    }

    static (SceneObject Root, Label Line) AddTalk(SceneObject boss)
    {
        var talk = Bubble(boss, 900, 140).Named("Talk").At(10, -156).PopIn();
        talk.Picture("hud/bubble_tail", 60, 44).Pin(Align.TopLeft, 44, -32);
        talk.Add(new ZT_Hide { HideTime = TalkTime });
        return (talk, talk.Text("", Theme.Body with { Size = 40, Color = Theme.Ink }, 840, 116));
    }

    static Ui_HpBar AddBossBar(SceneObject boss)
    {
        // The pop-in is put on the whole boss group, so emblem, talk and door tab come up with the
        // bar.
        var bar = HpBars.Boss(boss.PopIn()).At(BarShift, 0);
        boss.Icon("icons/element_boss", 140).At(-410, 6).Object.Pulse(0.08f);
        return bar;
    }

    /// <summary>A dark tab on the bar's top edge, which reads on any ground, as the room counter's pill does.</summary>
    static (SceneObject Object, Label Label) AddDoorTab(SceneObject boss)
    {
        // With its middle at 68 and a height of 60 the tab ends at 98, just inside the 100 that
        // half of BossHeight allows. A higher or taller tab needs a larger BossHeight, or bars may
        // cover it.
        const float Width = 300, Height = 60, Lift = 68;
        var tab = boss.Pill(Width, Height).Named("Door").At(BarShift, Lift).Object;
        return (tab, tab.Text("", Theme.Caption with { Size = 40, Color = Theme.Gold }, Width - 40));
    }

    static Slider AddCountdown(SceneObject dungeon)
    {
        var bar = dungeon.Bar(Hue.Grey, 820, 52).At(BarShift, BossRow);
        bar.Slider.Fill.Picture = "kit/pill";
        bar.Slider.Fill.Gradient = (Color.White, Color.Hex(0xB8B4D0));
        dungeon.Icon("icons/clock", 112).At(-400, BossRow);
        return bar.Slider;
    }

    static Label AddBanner(SceneObject parent, TextStyle style, float lift, Vector2 dock, bool grounded = false)
    {
        // The size the text has once docked, whatever its style: Banner scales the label by 32 /
        // style.Size, so a style of size 64 would shrink to a half.
        const float DockedSize = 32;
        var label = parent.Text("", style, 800).Named("Banner").Hidden();
        // Moved against the lift, so that the ground stays near BannerHeight: for a lift of -30
        // the text is at 510 and the ground 21 above it. As the label's child it travels and
        // shrinks with the text while Banner fades it out.
        var ground = grounded ? label.Object.Picture("hud/banner", 990, 220).At(0, -lift * 0.7f) : null;
        // A child would be drawn over its parent's text; a canvas of its own, one order lower,
        // puts it behind.
        ground?.Object.Add(new Canvas { Order = UiOrder.Screen - 1 });
        label.Object.Add(new Banner
        {
            Centre = new(0, BannerHeight + lift),
            Dock = dock,
            DockedScale = DockedSize / style.Size,
            Ground = ground,
        });
        return label;
    }

    static SceneObject Bubble(SceneObject parent, float width, float height) => parent.Picture("hud/bubble", width, height).Object;
}
