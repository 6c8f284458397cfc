/*
 * Shoots each wanted model on a Studio stage, framed by its bounds and captioned with its triangle
 * count.
 */
namespace Ravodozevod.Playtest;

/// <summary>Every model. When only a few are asked for, each is also shown from behind and as small as a fight shows it.</summary>
sealed class ModelSheets : IGallerySection
{
    const float FightPixelsPerUnit = 50;

    public string Name => "models";

    public void Render(Gallery gallery)
    {
        string[] names = [.. Studio.Names(Models.Folder).Where(gallery.Wants)];
        // Each tier fills a single sheet at most: 2 models by 3 views make 6 cells, 6 by 3 make
        // 18, and 18 single views also fit 18. Beyond that, pages hold 32.
        var (columns, rows, allViews) = names.Length switch
        {
            <= 2 => (3, 2, true),
            <= 6 => (6, 3, true),
            <= 18 => (6, 3, false),
            _ => (8, 4, false),
        };
        using var studio = new Studio(gallery, Name, columns, rows);
        foreach (string name in names)
        {
            var model = studio.Show(Models.Create(name, "idle01")).Get<ModelView>()!.Model;
            var (center, size) = (model.Bounds.Center, model.Bounds.Size);
            // Flat models are seen from steeply above, or they would show as a thin line.
            float span = MathF.Max(size.Length() * 0.98f, 0.3f), pitch = size.Y < 0.1f ? 70 : 22;
            studio.Shoot($"{name}\n{model.Meshes(Detail.Coarse).Sum(mesh => mesh.Indices.Length / 3)}", center, span, pitch, yaw: 205);
            if (!allViews) continue;
            studio.Shoot("", center, span, pitch, yaw: -50);
            studio.Shoot("in a fight", center, MathF.Max(span, Gallery.Height / rows / FightPixelsPerUnit), Studio.GamePitch, yaw: 160);
        }
    }
}
