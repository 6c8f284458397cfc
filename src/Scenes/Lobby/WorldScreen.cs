namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="MenuWorld"/>, and the places on it that other features fill.</summary>
sealed class WorldScreen
{
    public const float PanelWidth = 494, PanelHeight = 170;
    const float PanelY = 698, ColumnX = 452, ColumnTop = 586, TitleY = 522, ArrowY = -170;

    readonly SceneObject left, right;

    public WorldScreen(Manager manager)
    {
        var screen = manager.go_Ui_World.Group("Home");
        Body = screen.Group("Body");
        var title = Body.Box("Title").At(0, TitleY);
        var rating = title.Row(12).At(0, -96);
        var enemies = rating.Pill(330, 60).Object.PopIn();

        left = Body.Column(18, Align.Top).At(-ColumnX, ColumnTop);
        right = Body.Column(18, Align.Top).At(ColumnX, ColumnTop);
        var previous = Body.Box("Previous").At(-ColumnX, ArrowY).Bob(-8, 0).IconButton("PreviousMap", "kit/left", hue: Hue.Blue);
        var next = Body.Box("Next").At(ColumnX, ArrowY).Bob(8, 0).IconButton("NextMap", "kit/right", hue: Hue.Blue);
        var levelBar = Body.LevelBar(() => manager.sc_MenuWorld.Btn_GamePlay()).At(0, -510);

        Menu = manager.sc_MenuWorld = screen.Add(new MenuWorld
        {
            sc_WorldLevelBar = levelBar,
            Go_ChangeMap = [previous.Object, next.Object],
            Go_Alarm_ChapterLvState =
                [rating.Tag("Normal", Hue.Green, 170).Object.PopIn(), rating.Tag("Hard", Hue.Red, 170).Object.Pulse(0.06f)],
            Go_Root_EnemyLv = enemies,
            Text_EnemyLv = enemies.Amount("icons/skull", "", 310, Theme.Small with { Size = 32 }).Label,
            Text_Chapter = title.Text("", Theme.Figure, 500).At(0, 56).Tinted(Theme.Gold),
            Text_MapName = title.Text("", Theme.Title with { Size = 72 }, 740).At(0, -10),
        });
        previous.Click = Menu.Btn_ChangeMap_Down;
        next.Click = Menu.Btn_ChagneMap_Up;
        levelBar.LevelChanged = Menu.OnLevelChanged;
        PassPanel = AddPanel("PassPanel", -1);
        QuestPanel = AddPanel("QuestPanel", 1);
    }

    public MenuWorld Menu { get; }

    /// <summary>All that the screen shows over its island.</summary>
    public SceneObject Body { get; }

    // Empty boxes side by side under the top bar.
    public SceneObject PassPanel { get; }
    public SceneObject QuestPanel { get; }

    /// <summary>Adds a button to the column on the left or the right, which have room for four each.</summary>
    /// <remarks>Unless it is there from the start, it appears once the player has started a battle from this screen.</remarks>
    public WorldEntry AddEntry(Align side, string name, string icon, string caption, Action click, bool fromTheStart = false)
    {
        var entry = (side == Align.Left ? left : right).Box(name, 124, 146);
        entry.Slab(Hue.Dark, 120, 124).Pin(Align.Top);
        entry.Icon(icon, 96).At(0, 22);
        entry.Text(caption, Theme.Small with { Size = 28, Outline = 0.16f }, 146).Pin(Align.Bottom, 0, 8);
        entry.Pressable(name, click);
        if (!fromTheStart) Menu.Go_BtnList.Add(entry);
        return new WorldEntry(entry, entry.Badge());
    }

    SceneObject AddPanel(string name, int side) =>
        Body.Box(name, PanelWidth, PanelHeight).At(side * (Theme.Inner - PanelWidth) / 2, PanelY);
}
