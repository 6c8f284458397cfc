namespace Ravodozevod.Engine;

/// <summary>How a surface looks beyond its own colours. Renderers may share one.</summary>
public sealed class Material : ShaderValues
{
    Dictionary<string, Vector2>? textureOffsets;

    public Blend Blend { get; set; }
    public bool Unlit { get; set; }

    /// <summary>See-through things are drawn in rising order, and far to near within one order.</summary>
    public int RenderOrder { get; set; } = 3000;

    /// <summary>Multiplies every colour. Below full alpha a solid surface turns see-through.</summary>
    public Color Tint
    {
        get => GetColor(ShaderNames.Color, Color.White);
        set => SetColor(ShaderNames.Color, value);
    }

    /// <summary>Covers the surface as far as its alpha says: the flash of a hit.</summary>
    public Color Flash { get; set; }

    /// <summary>Lights the silhouette as far as its alpha says: the sheen of a shield.</summary>
    public Color Rim { get; set; }

    /// <summary>Multiplies only the parts that the model marks as dyed.</summary>
    public Color Dye { get; set; } = Color.White;

    public void SetTextureOffset(string texture, Vector2 offset) => (textureOffsets ??= [])[texture] = offset;

    public Vector2 GetTextureOffset(string texture) => textureOffsets?.GetValueOrDefault(texture) ?? default;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.CopyValuesFrom(this);
        copy.textureOffsets = textureOffsets is null ? null : new(textureOffsets);
        return copy;
    }
}
