/*
 * Plays each wanted effect once on a Studio stage and shoots eight moments of it, one row of the
 * sheet per effect. Time is advanced by hand in ticks of 1/120 second, so the frames do not depend
 * on the game's clock.
 */
namespace Ravodozevod.Playtest;

/// <summary>A strip of frames for each effect, from the battle camera's angle, with the hero behind it for scale.</summary>
sealed class EffectSheets : IGallerySection
{
    const int Frames = 8, Rows = 4;
    const float Span = 5.5f, Tick = 1f / 120;

    public string Name => "effects";

    public void Render(Gallery gallery)
    {
        using var studio = new Studio(gallery, Name, Frames, Rows);
        foreach (string name in Studio.Names(Effects.Folder).Where(gallery.Wants))
        {
            var stage = studio.Show(new SceneObject(name));
            stage.AddModel("heroes/knight_armed", new Vector3(1.4f, 0, -2.6f), clip: "idle01");
            var effect = stage.AddChild(Effects.Create(name, EffectEnding.Stay)).Get<ParticleEffect>()!;
            // A trail needs movement to draw anything, so such effects first glide from x = 3 to
            // the centre in eleven steps.
            if (effect.Object.Get<Trail>() is not null) FlyIn(studio, effect.Object);
            // A looping effect gets its emitters' longest lives on top, and the frames spread from
            // about 4% to 91% of the total.
            float length = effect.Effect.Length + (effect.Loop ? effect.Effect.Emitters.Sum(emitter => emitter.Life.Max) : 0), time = 0;
            for (int frame = 0; frame < Frames; frame++)
            {
                // Most happens early, so the frames crowd there.
                for (; time < length * MathF.Pow((frame + 1f) / (Frames + 0.5f), 1.5f); time += Tick) effect.Advance(Tick);
                studio.Shoot(frame == 0 ? name : $"{time:0.00}", Vector3.UnitY * 0.7f, Span, Studio.GamePitch, yaw: 180);
            }
        }
    }

    static void FlyIn(Studio studio, SceneObject flier)
    {
        for (int left = 10; left >= 0; left--)
        {
            flier.Position = new Vector3(left * 0.3f, 0.7f, 0);
            studio.Step();
        }
    }
}
