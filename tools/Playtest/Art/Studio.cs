using Ravodozevod.Desktop;

namespace Ravodozevod.Playtest;

/// <summary>An empty stage with one camera, whose shots fill contact sheets cell by cell.</summary>
sealed class Studio : IDisposable
{
    /// <summary>As the battle camera looks down.</summary>
    public const float GamePitch = 48;

    static readonly Color Lawn = Color.Hex(0x7CBF58);

    readonly Gallery gallery;
    readonly string title;
    readonly GameDriver game;
    readonly ContactSheet sheet;
    SceneObject root = null!;
    SceneObject? subject;
    int cell, page;

    public Studio(Gallery gallery, string title, int columns, int rows)
    {
        (this.gallery, this.title) = (gallery, title);
        game = gallery.NewGame();
        sheet = new ContactSheet(columns, rows);
        Camera.CanvasSize = sheet.CellSize;
        game.Stage(scene => (root = scene).AddChild("Camera").Add(Camera));
    }

    public Camera Camera { get; } = new() { FieldOfView = 20, Background = Lawn };

    public static IEnumerable<string> Names(string folder)
    {
        var art = new ArtFolder(ContentLibrary.Shipped, folder);
        return art.Files.SelectMany(art.NamesIn);
    }

    /// <summary>Puts the object on the stage in place of the last one.</summary>
    public SceneObject Show(SceneObject next)
    {
        subject?.SetActive(false);
        return subject = root.AddChild(next);
    }

    public void Step() => game.Step();

    /// <summary>Takes a shot that spans at least so many units, both across and up.</summary>
    public void Shoot(string caption, Vector3 target, float span, float pitch, float yaw)
    {
        float height = span * MathF.Max(1, sheet.CellSize.Y / sheet.CellSize.X);
        float distance = height / 2 / MathF.Tan(Camera.FieldOfView / 2 * Maths.DegToRad);
        (Camera.Near, Camera.Far) = (distance / 4, distance * 4);
        Camera.Aim(target, pitch, yaw, distance);
        if (cell == 0) sheet.Begin();
        sheet.Draw(game.World, cell++, caption);
        if (cell == sheet.Capacity) SavePage();
    }

    public void Dispose()
    {
        if (cell > 0) SavePage();
        sheet.Dispose();
        game.Dispose();
    }

    void SavePage()
    {
        sheet.Save(gallery.SheetPath($"{title}-{++page}"));
        cell = 0;
    }
}
