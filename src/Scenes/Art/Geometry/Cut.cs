namespace Ravodozevod.Scenes;

/// <summary>How finely a part is cut: by its size in the finished model, unless its line fixes the number of sides.</summary>
readonly record struct Cut(Detail Detail, float Scale, int? FixedSides)
{
    public bool Fine => Detail == Detail.Fine;

    /// <summary>The sides of a circle of this radius.</summary>
    public int Sides(float radius) => FixedSides ?? Math.Clamp((int)(2.5f + 16 * MathF.Sqrt(radius * Scale)), 5, 20) * (Fine ? 2 : 1);

    /// <summary>The steps in a quarter turn of a rounded edge.</summary>
    public int Steps(float radius) => (radius * Scale > 0.14f ? 2 : 1) + (Fine ? 2 : 0);
}
