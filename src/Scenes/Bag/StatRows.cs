namespace Ravodozevod.Scenes;

/// <summary>The rows of a <see cref="StatPanel"/>, added to a list or a column.</summary>
static class StatRows
{
    /// <summary>A stat below the equipped item's is no loss, and must not read as one beside the green of the next level's gain.</summary>
    public static readonly Color Below = Color.Hex(0xA9A3CF);

    /// <summary>One line a stat: its name on the left, its value and gain on the right, and room for a mark at the end.</summary>
    public static StatPanel Wide(SceneObject list, float width) => Build(list, width, 68, row => (
        row.Text("", BagParts.LongFigure.Left, 290).Pin(Align.Left, 76),
        row.Box("Value", width - 450, 60).Pin(Align.Right, 80)
            .Text("", BagParts.LongFigure.Right, width - 450).With(value => value.PopIn(1.15f))));

    /// <summary>Each name above its value, for half a window.</summary>
    public static StatPanel Narrow(SceneObject list, float width) => Build(list, width, 110, row => (
        row.Text("", Theme.Small.Left with { Size = 32 }, width - 90).Pin(Align.TopLeft, 76, 12),
        row.Text("", BagParts.LongFigure.Left with { Size = 42, Color = Theme.Gold }, width - 90).Pin(Align.BottomLeft, 76, 6)));

    public static MenuBag_ItemUp_InfoUpDown Mark(SceneObject row)
    {
        var mark = row.Box("Mark", 72, 60).Pin(Align.Right, 6);
        var isNew = mark.Text("NEW", Theme.Small with { Size = 28, Color = Theme.Gold }, 76);
        Graphic[] marks = [mark.Icon("icons/arrow_up", 50), mark.Icon("icons/arrow_below", 50), isNew];
        return mark.Add(new MenuBag_ItemUp_InfoUpDown { Go_Icon = [.. marks.Select(graphic => graphic.Object.Hidden())] });
    }

    static StatPanel Build(SceneObject list, float width, float height, Func<SceneObject, (Label Name, Label Value)> addTexts)
    {
        var shade = Theme.Panel.WithAlpha(0.7f);
        SceneObject[] rows = [.. StatLine.All.Select(_ => list.Plate(width, height, shade).Named("Stat").Object.Hidden())];
        var texts = rows.Select(addTexts).ToArray();
        return new StatPanel(
            [.. texts.Select(text => text.Name)],
            [.. texts.Select(text => text.Value)],
            [.. rows.Select(row => row.ElementIcon(54).Pin(Align.Left, 12))],
            rows);
    }
}
