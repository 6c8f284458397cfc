/*
 * Poses a model at eight points of each wanted clip by starting the clip there, and shoots each
 * pose without stepping the game in between.
 */
namespace Ravodozevod.Playtest;

/// <summary>A strip of frames for each clip, on the last model asked for that has it. Filters match "model:clip".</summary>
sealed class PoseSheets : IGallerySection
{
    const int Frames = 8, Rows = 5;

    public string Name => "poses";

    public void Render(Gallery gallery)
    {
        using var studio = new Studio(gallery, Name, Frames, Rows);
        var strips = from name in Studio.Names(Models.Folder)
                     from clip in Models.Get(name).Clips.Values
                     where gallery.Wants($"{name}:{clip.Name}")
                     select (Model: name, Clip: clip);
        // Models that share a clip would repeat the same strip, so each clip is kept once.
        foreach (var (name, clip) in strips.GroupBy(strip => strip.Clip).Select(same => same.Last()))
        {
            var animator = studio.Show(Models.Create(name)).Get<Animator>()!;
            var bounds = animator.View.Model.Bounds;
            for (int frame = 0; frame < Frames; frame++)
            {
                // A loop ends where it began, so its last frame is at 7/8; a clip that plays once
                // is shown right to its end, 7/7.
                float share = frame / (clip.Loop ? Frames : Frames - 1f);
                animator.Play(clip.Name, start: share);
                string caption = frame == 0 ? $"{name}\n{clip.Name}" : $"{share * clip.Length:0.00}";
                studio.Shoot(caption, bounds.Center with { X = 0, Z = 0 }, bounds.Size.Length() * 1.1f, pitch: 28, yaw: 215);
            }
        }
    }
}
