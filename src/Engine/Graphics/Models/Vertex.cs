using System.Runtime.InteropServices;

namespace Ravodozevod.Engine;

/// <summary>A corner of a mesh, laid out as the renderer uploads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    uint rgba = Pack(color.ToVector());
    public byte Bone;

    /// <summary>Each from 0 to 255: how far it ignores the light, shows a highlight, and takes the material's dye.</summary>
    public byte Glow, Gloss, Dye;

    /// <summary>Red, green, blue and alpha, from 0 to 1.</summary>
    public Vector4 Color
    {
        readonly get => new Vector4(rgba & 255, rgba >> 8 & 255, rgba >> 16 & 255, rgba >> 24) / 255;
        set => rgba = Pack(value);
    }

    static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
