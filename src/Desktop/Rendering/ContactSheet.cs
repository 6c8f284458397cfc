/*
 * Splits the window's framebuffer into a grid and draws one world with its caption into each cell.
 * Begin clears the picture, so it comes before the first Draw, and Save after the last.
 */
namespace Ravodozevod.Desktop;

/// <summary>Lays many captioned views of a world side by side in the open window, for looking over art.</summary>
public sealed class ContactSheet(int columns, int rows) : IDisposable
{
    const int CaptionSize = 20, Gap = 2;

    readonly SceneRenderer renderer = new();

    public int Capacity => columns * rows;

    /// <summary>
    /// Whole-number division drops spare pixels: 1283 across 4 columns gives 320, less the gap 318.
    /// </summary>
    public Vector2 CellSize => new(Raylib.GetRenderWidth() / columns - Gap, Raylib.GetRenderHeight() / rows - Gap);

    public void Begin()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Rl.Color.Black);
    }

    public void Draw(World world, int cell, string caption)
    {
        // Cells run row by row: with 4 columns, cell 5 is column 1, row 1.
        var corner = new Vector2(cell % columns, cell / columns) * (CellSize + new Vector2(Gap));
        renderer.Draw(world, new Rl.Rectangle(corner, CellSize));
        Raylib.DrawText(caption, (int)corner.X + 7, (int)corner.Y + 5, CaptionSize, Rl.Color.Black);
        Raylib.DrawText(caption, (int)corner.X + 6, (int)corner.Y + 4, CaptionSize, Rl.Color.White);
        // Raylib holds text back in its batch; this draws it before the next view or a saved
        // picture.
        Rlgl.DrawRenderBatchActive();
    }

    public void Save(string path) => GameWindow.SavePicture(path);

    public void Dispose() => renderer.Dispose();
}
