namespace Ravodozevod.Scenes;

/// <summary>A colour and the finish that goes with it.</summary>
readonly record struct Swatch(Color Color, float Glow = 0, bool Gloss = false, bool Dye = false)
{
    // Skin and snow turn muddy in full shade.
    const float SoftGlow = 0.5f;

    /// <summary>With the finishes that the line names added.</summary>
    public Swatch With(Swatch finish) => new(Color, MathF.Max(Glow, finish.Glow), Gloss || finish.Gloss, Dye || finish.Dye);

    public static Swatch FinishOf(Notation line) =>
        new(Color.White, line.Flag("glow") ? 1 : line.Flag("soft") ? SoftGlow : 0, line.Flag("gloss"), line.Flag("dye"));
}
