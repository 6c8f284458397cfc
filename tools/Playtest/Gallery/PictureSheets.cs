/*
 * Lays the library's pictures out in grids and saves each full grid, or the rest of a folder, as
 * one sheet. Render stages a scene for each chunk of paths in a single game, and Build fills it.
 */
namespace Ravodozevod.Playtest;

/// <summary>Every picture by folder, large on a tile and again at the size of a small icon.</summary>
sealed class PictureSheets : IGallerySection
{
    const int Columns = 10, Rows = 5;

    public string Name => "pictures";

    public void Render(Gallery gallery)
    {
        using var game = gallery.NewGame();
        // The filter sees the whole path, while grouping uses only its first part, so a folder
        // without a match gets no sheet.
        foreach (var folder in PictureLibrary.Paths.Where(gallery.Wants).GroupBy(path => path.Split('/')[0]))
        {
            // A sheet holds 10 * 5 = 50 pictures: a folder of 120 gives sheets 1 to 3 with 50, 50
            // and 20.
            foreach (var (index, paths) in folder.Chunk(Columns * Rows).Index())
            {
                game.Stage(root => Build(root, paths));
                game.Step();
                gallery.SaveSheet(game, $"pictures-{folder.Key}-{index + 1}");
            }
        }
    }

    static void Build(SceneObject root, string[] paths)
    {
        World.Current.Ui.Size = UiSystem.Landscape;
        var sheet = root.Layer("Sheet", UiOrder.Lock);
        sheet.Solid(Theme.Panel, 0, 0).Cover();
        var grid = sheet.Grid(Columns, 6);
        foreach (var (index, path) in paths.Index())
        {
            var cell = grid.Box(path, 184, 208);
            cell.Tile(160, index % 6, path).Pin(Align.TopLeft, 0, 6);
            cell.Icon(path, 56).Pin(Align.Right, -6, -40);
            cell.Text(Path.GetFileName(path), Theme.Body with { Size = 20, MinSize = 10 }, 184, 36).Pin(Align.Bottom);
        }
    }
}
