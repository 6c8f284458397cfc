namespace Ravodozevod.Desktop;

/// <summary>Turns a see-through surface's colours into premultiplied ones, so that both blends share a draw call.</summary>
readonly struct Paint(Color tint, Blend blend, Vector3 highlight = default)
{
    // Light hides some of what is behind it; otherwise it would wash out to white on bright ground.
    const float CoverOfLight = 0.4f;

    readonly Vector4 tint = tint.ToVector();
    readonly float cover = blend == Blend.Additive ? CoverOfLight : 1;

    public static Paint Of(Renderer renderer, Color color, Blend blend)
    {
        var material = renderer.Material;
        float brightness = material.GetFloat(ShaderNames.Brightness, 1);
        float left = Maths.Clamp01(1 - material.GetFloat(ShaderNames.Dissolve) - material.GetFloat(ShaderNames.DissolveBase));
        var highlight = material.GetVector(ShaderNames.Highlight) * material.GetFloat(ShaderNames.HighlightSwitch);
        var tint = color * renderer.Tint * material.Tint * new Color(brightness, brightness, brightness, left);
        return new Paint(tint, blend, highlight.AsVector3());
    }

    public Vector4 Apply(Vector4 color)
    {
        color *= tint;
        return new Vector4(color.AsVector3() + highlight, cover) * color.W;
    }
}
