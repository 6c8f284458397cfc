/*
 * Builds the two grids that share the viewer's table area, of which the users' one is visible at
 * first. Both fill the same kind of row, made by Bar, so the manager can treat cards and lines
 * alike. Cells and headers are made empty and without a place of their own. Wire has to run once
 * the manager exists, since rows and sortable headers call it.
 */
namespace Ravodozevod.Scenes;

/// <summary>The viewer's two grids: users as cards side by side with the field names at the left, and log or item lines.</summary>
sealed class ViewerTables
{
    /// <summary>
    /// The table is laid out at 2640 by 1200 and shown at 0.7, which makes 1848 by 840 inside a
    /// plate of 1872 by 868.
    /// </summary>
    const float Scale = 0.7f, Width = 2640, Height = 1200;
    /// <summary>
    /// A card's origin is the middle of its top line, so its bottom lies at Line / 2 - Height; the
    /// buttons' centre is 60 above that.
    /// </summary>
    const float Line = CellCursor.LineHeight, Row = CellCursor.RowHeight, ButtonsY = 60 + Line / 2 - Height;
    /// <summary>
    /// Names, cards and gaps fill the width exactly: 320 + 5 * (452 + 12) = 2640. A change to one
    /// calls for a change to another.
    /// </summary>
    const int Cards = 5, CardWidth = 452, NamesWidth = 320, CardGap = 12, LineCount = 14, NumberWidth = 130;

    static readonly int Fields = KIV_AnalyticsView_Manager.TypeName_UserInfo.Count;
    static readonly TextStyle HeaderStyle = ViewerKit.Cell with { Color = Theme.Gold, Outline = 0 };
    static readonly Color Stripe = Color.White.WithAlpha(ViewerColors.StripeAlpha);

    public ViewerTables(SceneObject ui)
    {
        var area = ui.Plate(1872, 868, Theme.Ink).Object.Box("Table", Width, Height).Scaled(Scale);
        Users = UserGrid(area.Group("Users"));
        Lines = LineGrid(area.Group("Lines").Hidden());
    }

    public static int[] UserWidths => [.. Enumerable.Repeat(CardWidth, Fields)];
    /// <summary>
    /// The sum is 2420, and lines start at -1150, so the last column ends at 1270, within the half
    /// width of 1320.
    /// </summary>
    public static int[] LogWidths => [260, 720, 1440];
    public static int[] ItemWidths => [420, 1200];

    public Grid Users { get; }
    public Grid Lines { get; }

    public void Wire(KIV_AnalyticsView_Manager viewer)
    {
        foreach (var row in Users.Rows.Concat(Lines.Rows))
            row.sc_Manager = viewer;
        // Only the users' headers sort; each handler keeps its own header and passes it on.
        foreach (var header in Users.Headers)
            header.Add(new Button { Click = () => viewer.Btn_Sory(header) });
    }

    static Grid UserGrid(SceneObject root)
    {
        const float Top = (Height - Line) / 2;
        var names = root.Box("Fields").At((NamesWidth - Width) / 2, Top);
        names.Text("Click a field to sort,\na player twice to select.", ViewerKit.Note, NamesWidth, 90).At(0, ButtonsY);
        Label[] headers = [.. Enumerable.Range(0, Fields).Select(n => Header(names, n, NamesWidth, Line - 4))];
        // A header's label sits on a plate, and the plate is what must be shown or hidden, hence
        // the parent.
        return new Grid(root, [.. headers.Select(text => text.Object.Parent!)], headers,
            [.. Enumerable.Range(0, Cards).Select(n => Card(root.Box($"User@{n}").At(Left(n), Top).Hidden()))]);

        // The centre of card n: -762 for the first and 1094 for the fifth, whose right edge then
        // meets the table's at 1320.
        static float Left(int n) => NamesWidth - Width / 2 + CardGap + n * (CardWidth + CardGap) + CardWidth / 2f;
    }

    static KIV_AnalyticsView_UserInfoBar Card(SceneObject card)
    {
        var ground = card.Plate(CardWidth, Height, ViewerColors.Ground).At(0, (Line - Height) / 2).Named("Select").Object;
        var select = ground.Add<Button>();
        for (int line = 1; line <= Fields; line += 2)
            card.Solid(Stripe, CardWidth, Line).At(0, -Line * line);

        var number = card.Plate(CardWidth, Line - 4, Color.White).Named("Check");
        var bar = Bar(card, Fields, number, ground.Highlight().Object, ButtonsY);
        // The button was made before the bar because the bar needs its ground for the highlight;
        // the handler can be set only now.
        select.Click = bar.Btn_Select;
        number.Object.Add(new Button { Click = bar.Btn_Check });
        bar.Go_Lock.Pressable("Lock", bar.Btn_Lock);
        bar.Go_Del.Pressable("Delete", bar.Btn_Del);
        return bar;
    }

    static Grid LineGrid(SceneObject root)
    {
        const float Top = (Height - Row) / 2, Left = NumberWidth + 40 - Width / 2;
        root.Plate(Width, Row - 4, Theme.Panel).At(0, Top);
        var names = root.Box("Columns").At(Left, Top);
        Label[] headers = [.. LogWidths.Select(width => names.Text("", HeaderStyle, width).Hidden())];
        return new Grid(root, [.. headers.Select(text => text.Object)], headers, [.. Enumerable.Range(0, LineCount).Select(n =>
        {
            // The column names take the top row, so line n stands n + 1 rows below it.
            var line = root.Box($"Line@{n}").At(Left, Top - Row * (n + 1)).Hidden();
            // The line's origin is where its cells start, so the ground is moved back by Left to
            // lie in the middle of the table.
            line.Solid(ViewerColors.Ground, Width, Row).At(-Left, 0).Object.Solid(n % 2 == 0 ? Color.Clear : Stripe, Width, Row);
            var number = line.Plate(NumberWidth, Row - 16, Color.White).At(-40 - NumberWidth / 2f, 0);
            // Lines have no highlight, so an empty box takes its place.
            return Bar(line, LogWidths.Length, number, line.Box("Unmarked"), buttonsY: 0);
        })]);
    }

    static Label Header(SceneObject parent, int n, float width, float height) =>
        parent.Plate(width, height, Theme.Panel).Named($"Header@{n}").Object.Hidden().Text("", HeaderStyle, width - 32);

    /// <summary>
    /// The buttons span -212 to -4 and 4 to 212, which fits a card of 452. The lock is two plates,
    /// the inner one 16 smaller each way, so an outline of 8 shows around it and can be coloured
    /// apart.
    /// </summary>
    static KIV_AnalyticsView_UserInfoBar Bar(SceneObject root, int cells, Image number, SceneObject highlight, float buttonsY)
    {
        var lockOutline = root.Plate(208, 80, Color.White).At(-108, buttonsY);
        var lockFace = lockOutline.Object.Plate(192, 64, Color.White);
        var delete = root.FlatButton("Delete", 208, 80).At(108, buttonsY);
        return root.Add(new KIV_AnalyticsView_UserInfoBar
        {
            Text_Info = [.. Enumerable.Range(0, cells).Select(_ => root.Text("", ViewerKit.Cell, CardWidth - 28, Line))],
            Text_MyNum = number.Object.Text("", Theme.Figure, NumberWidth - 10),
            Img_NumBg = number,
            GoImg_SelectBg = highlight,
            Go_Lock = lockOutline.Object,
            Img_LockBg = lockFace,
            Img_LockBg_Outline = lockOutline,
            Text_Lock = lockFace.Object.Text("", Theme.Figure with { Size = 36 }, 176),
            Go_Del = delete.Object,
            Img_DelBg = delete,
        });
    }

    /// <summary>
    /// Headers and HeaderTexts run in parallel: the same index means the same column or field.
    /// </summary>
    public sealed record Grid(SceneObject Root, SceneObject[] Headers, Label[] HeaderTexts, KIV_AnalyticsView_UserInfoBar[] Rows);
}
