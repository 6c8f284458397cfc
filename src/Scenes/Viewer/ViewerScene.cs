/*
 * Builds the operator's screen and joins it to KIV_AnalyticsView_Manager, which holds the
 * behaviour. Build works in three passes: it makes the widgets, hands them to the manager, then
 * attaches the manager's methods to the buttons. Buttons that the manager must hold are therefore
 * made early and without a handler, while the others are made last with theirs. The helpers for
 * the overlay and the notice return both the root to switch and the part that is filled or wired
 * later.
 */
namespace Ravodozevod.Scenes;

/// <summary>The operator's database viewer: a wide scene of one table between two bars of buttons.</summary>
static class ViewerScene
{
    public const string Name = "Viewer";

    /// <summary>
    /// BarY is the middle of a bar and Edge its outer end. Buttons 88 high reach in to 486 - 44 =
    /// 442, which clears the table's plate, 868 high and so ending at 434. Edge is half of that
    /// plate's width of 1872.
    /// </summary>
    const float BarY = 486, Edge = 936, Gap = 12;

    public static void Build(SceneObject root)
    {
        var world = World.Current;
        (world.Ui.Size, world.Display.Landscape) = (UiSystem.Landscape, true);
        // A world that already has a Sound keeps it, so that there are not two managers.
        if (world.Find<Sound>() is null)
            SoundLibrary.AddManager(root);

        var ui = root.Layer("Viewer", UiOrder.Screen);
        ui.Group("Ground").Add(new Image { Color = Theme.Well, Opaque = true });
        var tables = new ViewerTables(ui);

        var tabs = ui.Row(Gap, Align.Left).At(-Edge, BarY);
        // These are flat faces because their colour tells which table is shown; they become
        // pressable further down.
        Image players = tabs.FlatButton("Players", 180), log = tabs.FlatButton("Log", 120), items = tabs.FlatButton("Items", 140);
        var day = ui.Box("Day").At(-250, BarY);
        var selection = ui.Well(500, ViewerKit.Height).At(212, BarY);
        selection.Text("Selected", ViewerKit.Note.Left, 130).Pin(Align.Left, 22);
        var actions = ui.Row(Gap, Align.Right).At(Edge, -BarY);
        var signIn = actions.ToolButton("SignIn", "Sign in", Hue.Gold, 170);
        var deleteLog = actions.ToolButton("DeleteLog", "Delete log", Hue.Red, 224);
        var gifts = new GiftPanel(ui);
        var tools = ui.Popup("Tools", "Maintenance", 1400, 860);
        var (loading, loadingText) = LoadingOverlay(ui);
        var (update, store) = UpdateNotice(ui);
        var signInDialog = SignInDialog.Build(ui, forOperator: true);

        // Several arrays go by position. The menu faces keep an empty second place, so the log and
        // the items stay at 2 and 3. The log and the items share the grid of lines and bring their
        // own column widths, which is why there are two roots but three sets of widths.
        var viewer = root.Add(new KIV_AnalyticsView_Manager
        {
            sc_SignIn = signInDialog,
            Go_SignInBtn = signIn.Object,
            Go_GameUpdate = update,
            Go_Loading = loading,
            Text_Loading = loadingText,
            Text_DelDay = DayLabel(day),
            Text_Selected = selection.Text("", ViewerKit.Cell with { Size = 30, MinSize = 22 }, 340).Pin(Align.Right, 16),
            Text_Status = ui.Text("", ViewerKit.Note.Left with { Wrap = true }, 400, ViewerKit.Height).At(42, -BarY),
            Img_MainMenuBtnBg = [players, null, log, items],
            Go_LogBtn = [log.Object, items.Object, deleteLog.Object],
            Go_Dialogs = [signInDialog.Object, gifts.Root, tools.Object, update],
            GoRoot_Type = [tables.Users.Root, tables.Lines.Root],
            Go_InfoTypeUser = tables.Users.Headers,
            Text_InfoName = tables.Users.HeaderTexts,
            sc_UserInfoBar = tables.Users.Rows,
            Go_InfoTypeLog = tables.Lines.Headers,
            Text_LogInfoName = tables.Lines.HeaderTexts,
            sc_LogInfoBar = tables.Lines.Rows,
            UserInfoTypeSize = ViewerTables.UserWidths,
            PlayLogTypeSize = ViewerTables.LogWidths,
            PlayLogItem = ViewerTables.ItemWidths,
            sc_Sound = new Voice(world.TryGet<Mixer>()),
            Sound_Move = SoundLibrary.Effect("btn_small"),
            Go_FindUID = gifts.Root,
            Go_SendEmail = gifts.Sending,
            Text_Username = gifts.UserName,
            Text_GemCount = gifts.Gems,
            Text_Uid = gifts.UserId,
            Text_FindResult = gifts.Result,
            Img_Btn_SendEmail = gifts.Send,
        });

        // From here on the manager exists, so its methods can serve as handlers.
        tables.Wire(viewer);
        gifts.Wire(viewer);
        players.Object.Pressable("Players", viewer.Btn_ShowUserInfo);
        log.Object.Pressable("Log", viewer.Btn_ShowPlayLog);
        items.Object.Pressable("Items", viewer.Btn_ShowItem);
        signIn.Click = viewer.Btn_SignIn;
        deleteLog.Click = viewer.Btn_DelLog;
        // Without a store page in the settings there is nowhere to go, so the button is hidden and
        // the notice can just be closed.
        store.OnClick(viewer.Btn_GoDownloadKiv).Object.SetActive(App.Services.Settings.StorePage.Length > 0);
        // The day's well is 204 wide and an arrow 88, so 152 leaves 152 - 102 - 44 = 6 between
        // them.
        day.ArrowButton("Earlier", 180, viewer.Btn_DelLogDay_L).At(-152, 0);
        day.ArrowButton("Later", 0, viewer.Btn_DelLogDay_R).At(152, 0);

        var ways = ui.Row(Gap, Align.Right).At(Edge, BarY);
        ways.ToolButton("Gift", "Send gems", Hue.Blue, 244, viewer.Btn_ShowFindUid);
        ways.ToolButton("Play", "To game", Hue.Green, 204, viewer.Btn_GamePlay);
        // Joins the row after the two buttons made above, so it stands last in it. Opening the
        // popup does not involve the manager.
        actions.ToolButton("Maintenance", "Maintenance", Hue.Dark, 266, () => tools.Object.SetActive(true));
        // Eight buttons of 88, the gap of 8 and eight spaces of 6 take 760, so the row ends at
        // -176, short of the status text that begins at -158.
        ScrollButtons(ui.Row(6, Align.Left).Named("Scroll").At(-Edge, -BarY), viewer);
        Maintenance(tools, viewer);
    }

    static Label DayLabel(SceneObject day)
    {
        var well = day.Well(204, ViewerKit.Height);
        well.Text("Day", ViewerKit.Note.Left, 60).Pin(Align.Left, 22);
        return well.Text("", Theme.Figure with { Color = Theme.Gold }, 116).Pin(Align.Right, 10);
    }

    /// <summary>
    /// The angle turns one arrow picture: 180 points left, 90 up and -90 down. Doubled arrows mark
    /// the longer moves.
    /// </summary>
    static void ScrollButtons(SceneObject row, KIV_AnalyticsView_Manager viewer)
    {
        row.ArrowButton("FarLeft", 180, viewer.Btn_LeftDouble, twice: true);
        row.ArrowButton("Left", 180, viewer.Btn_Left);
        row.ArrowButton("Right", 0, viewer.Btn_Right);
        row.ArrowButton("FarRight", 0, viewer.Btn_RightDouble, twice: true);
        row.Box("Gap", 8, 8);

        // These two repeat while held, so they act as the pointer goes down.
        row.ArrowButton("FarUp", 90, null, twice: true).Down += viewer.Btn_UpDouble;
        row.ArrowButton("Up", 90, viewer.Btn_Up);
        row.ArrowButton("Down", -90, viewer.Btn_Down);
        row.ArrowButton("FarDown", -90, null, twice: true).Down += viewer.Btn_DownDouble;
    }

    /// <summary>
    /// Each entry of the table becomes a line with a button and a note of its effect, so a new tool
    /// needs just an entry. Red marks those that delete.
    /// </summary>
    static void Maintenance(Popup popup, KIV_AnalyticsView_Manager viewer)
    {
        (string Name, string Caption, Hue Hue, Action Run, string Effect)[] tools =
        [
            ("Audit", "Audit", Hue.Blue, viewer.EDIT_BUG, "Prints the accounts with over 100 silver keys or 25,000 gems."),
            ("Scores", "List scores", Hue.Blue, viewer.GetRank, "Prints the summaries' scores from 50 to 1,100."),
            ("TestWrite", "Test write", Hue.Blue, viewer.Write_Test, "Writes the database's time to _KIV_/LogType."),
            ("DropDay", "Drop day 238", Hue.Red, viewer.SetEDITDel, "Removes the whole log of day 238."),
            ("Purge", "Purge the day", Hue.Red, viewer.Btn_DelLogAll, "Deletes every player's log of the day shown, for good."),
        ];

        popup.AddClose();
        var list = popup.Body.Column(16).At(0, -30);
        foreach (var (name, caption, hue, run, effect) in tools)
        {
            var line = list.Well(1300, 120);
            // Joined delegates run in order: the popup closes first, then the tool runs, so
            // whatever the tool shows is not covered by it.
            line.ToolButton(name, caption, hue, 300, (() => popup.Object.SetActive(false)) + run).Pin(Align.Left, 22);
            line.Text(effect, ViewerKit.Note.Left with { Size = 32 }, 940).Pin(Align.Right, 20);
        }
    }

    /// <summary>
    /// The label starts empty; the manager gets it together with the overlay and writes the text.
    /// </summary>
    static (SceneObject Root, Label Text) LoadingOverlay(SceneObject ui)
    {
        var overlay = ui.Overlay("Loading", UiOrder.Lock, dim: 0.5f);
        overlay.Spinner(150).At(0, 40);
        return (overlay, overlay.Text("", Theme.Heading, 600).At(0, -100));
    }

    /// <summary>
    /// The store button comes back without a handler, as the manager that supplies it is made after
    /// this notice.
    /// </summary>
    static (SceneObject Root, Button Store) UpdateNotice(SceneObject ui)
    {
        var popup = ui.Popup("Update", "Out of date", 900, 480, UiOrder.Notice);
        popup.Body.Text("The database asks players for a newer version than this one.", Theme.Body, 760, 110).At(0, 30);
        popup.AddClose();
        return (popup.Object, popup.Body.ToolButton("Store", "Get it", Hue.Gold, 300).At(0, -130));
    }
}
