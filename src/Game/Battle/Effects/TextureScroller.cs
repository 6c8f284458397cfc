/*
 * Holds the three scrolling textures and the material that derived classes share. A derived class
 * works out the places each step and passes them to Write; disabling undoes the distortion
 * strength and two texture offsets.
 */
namespace Ravodozevod.Game;

/// <summary>Scrolls the main texture, the distortion map and the mask of a material.</summary>
public abstract class TextureScroller : Behaviour
{
    const string DistortionStrength = "_OffSetValue";

    public TextureScroll MainTex { get; } = new("_MainTex", ShaderNames.DriftX, ShaderNames.DriftY);
    public TextureScroll UVoffSet { get; } = new("_OffSetMap", "_OffsetMoveX", "_OffsetMoveY");
    public TextureScroll UVMaskoffSet { get; } = new("_MaskMap", "_MaskMoveX", "_MaskMoveY");

    /// <summary>How strongly the distortion map acts.</summary>
    public float UVoffSetValue { get; init; }
    public Material? Mtl { get; set; }

    protected void Write(Material material, Vector2 main, Vector2 distortion, Vector2 mask)
    {
        MainTex.Write(material, main);
        // Written on every call, unlike the places, which TextureScroll skips once a texture has
        // stopped.
        material.SetFloat(DistortionStrength, UVoffSetValue);
        UVoffSet.Write(material, distortion);
        UVMaskoffSet.Write(material, mask);
    }

    protected override void OnDisable()
    {
        // Without a material nothing was written, so there is nothing to undo.
        if (Mtl is null) return;
        Mtl.SetFloat(DistortionStrength, 0);
        MainTex.SetOffset(Mtl, Vector2.Zero);
        UVoffSet.SetOffset(Mtl, Vector2.Zero);
    }
}
