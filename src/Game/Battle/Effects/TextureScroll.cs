namespace Ravodozevod.Game;

/// <summary>One scrolling texture of a material: its settings, and the pair of shader values that carry its place.</summary>
public sealed class TextureScroll(string texture, string nameX, string nameY)
{
    bool wasMoving;

    public bool Move { get; set; }

    /// <summary>The place follows the effect's clock; otherwise it is nudged on by each frame's real time.</summary>
    public bool Loop { get; set; } = true;
    public Vector2 Pos { get; set; }
    public Vector2 Speed { get; set; } = Vector2.One;

    public Vector2 PlaceIn(Material material) => new(material.GetFloat(nameX), material.GetFloat(nameY));

    public Vector2 OffsetIn(Material material) => material.GetTextureOffset(texture);

    public void SetOffset(Material material, Vector2 offset) => material.SetTextureOffset(texture, offset);

    /// <summary>Writes the place while the texture moves, and zero once when it has stopped.</summary>
    public void Write(Material material, Vector2 place)
    {
        if (!Move && !wasMoving) return;
        wasMoving = Move;
        material.SetFloat(nameX, Move ? place.X : 0);
        material.SetFloat(nameY, Move ? place.Y : 0);
    }
}
