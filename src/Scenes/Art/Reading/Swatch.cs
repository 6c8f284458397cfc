namespace Ravodozevod.Scenes;

/// <summary>A colour and the finish that goes with it.</summary>
readonly record struct Swatch(Color Color, bool Glow = false, bool Gloss = false, bool Dye = false)
{
    /// <summary>With the finishes that the line names added.</summary>
    public Swatch With(Swatch finish) => new(Color, Glow || finish.Glow, Gloss || finish.Gloss, Dye || finish.Dye);

    public static Swatch FinishOf(Notation line) => new(Color.White, line.Flag("glow"), line.Flag("gloss"), line.Flag("dye"));
}
