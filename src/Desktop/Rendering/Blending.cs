namespace Ravodozevod.Desktop;

/// <summary>GL's blend factors. The scene picture's alpha is no opacity: it says how much outline shows there.</summary>
static class Blending
{
    public const int Zero = 0, One = 1, Alpha = 0x0302, OneLessAlpha = 0x0303, ColorBehind = 0x0306;
    const int Add = 0x8006;

    /// <summary>This flushes Raylib's own batch, which unbinds the shader.</summary>
    public static void Set(int source, int behind, int outline)
    {
        Rlgl.SetBlendFactorsSeparate(source, behind, Zero, outline, Add, Add);
        Rlgl.SetBlendMode(Rl.BlendMode.CustomSeparate);
    }
}
