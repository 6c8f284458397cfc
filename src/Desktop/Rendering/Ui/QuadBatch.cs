using System.Runtime.InteropServices;

namespace Ravodozevod.Desktop;

/// <summary>
/// Gathers tinted sprite quads, then sends them to the GPU in one upload; a draw call ends only where the atlas page or the clip
/// changes. Gathering draws nothing, so it can go on while the window still holds the last frame.
/// </summary>
sealed unsafe class QuadBatch : IDisposable
{
    // 16-bit indices reach this many quads at a time; more go up in turns.
    const int QuadsAtATime = (ushort.MaxValue + 1) / 4 - 1;

    // The vertex's z carries the shading: below 0 takes the colour out, above 0 adds light.
    const string VertexShader = """
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 texCoord;
        layout(location = 2) in vec4 color;
        uniform vec4 window; // from pixels, y down, to the unit square: scale and offset
        out vec2 uv; out vec4 tint; flat out vec2 shade;
        void main() {
            uv = texCoord; tint = color; shade = max(vec2(-position.z, position.z), 0.0);
            gl_Position = vec4(position.xy * window.xy + window.zw, 0.0, 1.0);
        }
        """;

    const string FragmentShader = """
        #version 330
        in vec2 uv; in vec4 tint; flat in vec2 shade;
        uniform sampler2D texture0;
        out vec4 color;
        void main() {
            color = texture(texture0, uv) * tint;
            color.rgb = mix(color.rgb, dot(color.rgb, vec3(0.3, 0.55, 0.15)) * vec3(0.72, 0.73, 0.85), shade.x);
            color.rgb += shade.y * (color.rgb + 0.2 * color.a);
        }
        """;

    readonly Rl.Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    readonly int window;
    readonly VertexArray<Corner> contents;
    readonly List<Run> runs = [];
    Corner[] corners = new Corner[4 * 1024];
    int quadCount;

    public QuadBatch()
    {
        window = Raylib.GetShaderLocation(shader, "window");
        var indices = new ushort[6 * QuadsAtATime];
        for (int quad = 0; quad < QuadsAtATime; quad++)
        {
            var six = indices.AsSpan(6 * quad, 6);
            ushort corner = (ushort)(4 * quad);
            (six[0], six[1], six[2], six[3], six[4], six[5]) = (corner, (ushort)(corner + 1), (ushort)(corner + 2), corner,
                (ushort)(corner + 2), (ushort)(corner + 3));
        }
        contents = new(new Corner[4 * QuadsAtATime], indices, changes: true, new(0, Floats: 3), new(12, Floats: 2), new(20, Bytes: 4));
    }

    /// <summary>From the space of the quads that follow to window pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    public float Shading { get; set; }

    public bool Additive { get; set; }

    /// <summary>The colours at the top and the bottom, and the heights at which they hold.</summary>
    public (Color Top, Color Bottom, float TopY, float BottomY) Tint { get; set; }

    /// <summary>Forgets the quads of the last frame.</summary>
    public void Begin()
    {
        runs.Clear();
        quadCount = 0;
    }

    /// <summary>Quads from here on show only within these window pixels.</summary>
    public void Clip(Area pixels)
    {
        if (runs.Count > 0 && runs[^1].Clip == pixels) return;
        runs.Add(new Run(runs.Count > 0 ? runs[^1].Texture : 0, pixels, quadCount));
    }

    /// <summary>Draws the part of a sprite stretched over <paramref name="place"/> that lies within <paramref name="part"/>.</summary>
    public void Rectangle(in Sprite sprite, Area place, Area part)
    {
        part = part.Intersect(place);
        if (!part.IsEmpty) Quad(sprite, place, part.Min, part.Min with { Y = part.Max.Y }, part.Max, part.Max with { Y = part.Min.Y });
    }

    /// <summary>Draws the part between four corners of a sprite stretched over <paramref name="place"/>.</summary>
    public void Quad(in Sprite sprite, Area place, params ReadOnlySpan<Vector2> points)
    {
        if (runs.Count == 0 || runs[^1].Texture != sprite.Texture)
            runs.Add(new Run(sprite.Texture, runs.Count > 0 ? runs[^1].Clip : default, quadCount));
        if (4 * (quadCount + 1) > corners.Length) Array.Resize(ref corners, 2 * corners.Length);

        var stretch = sprite.Pixels.Size / place.Size;
        var written = corners.AsSpan(4 * quadCount++, 4);
        for (int i = 0; i < 4; i++)
        {
            var point = points[i];
            var color = Color.Lerp(Tint.Top, Tint.Bottom, Maths.InverseLerp(Tint.TopY, Tint.BottomY, point.Y));
            written[i] = new Corner(
                new Vector3(Vector2.Transform(point, Transform), Shading),
                (sprite.Pixels.Min + (point - place.Min) * stretch) / Atlas.PageSize,
                new Color(color.R * color.A, color.G * color.A, color.B * color.A, Additive ? 0 : color.A));
        }
    }

    /// <summary>Draws the gathered quads over whatever the window holds.</summary>
    public void Submit()
    {
        if (quadCount == 0) return;
        Raylib.BeginBlendMode(Rl.BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        var pixels = new Vector4(2f / Raylib.GetRenderWidth(), -2f / Raylib.GetRenderHeight(), -1, 1);
        Area? clip = null;
        for (int first = 0; first < quadCount; first += QuadsAtATime)
        {
            int last = Math.Min(first + QuadsAtATime, quadCount);
            contents.Update(corners.AsSpan(4 * first, 4 * (last - first)));
            for (int i = 0; i < runs.Count; i++)
            {
                int start = Math.Max(runs[i].FirstQuad, first), end = Math.Min(i + 1 < runs.Count ? runs[i + 1].FirstQuad : quadCount, last);
                if (end <= start) continue;
                if (runs[i].Clip != clip)
                {
                    // Raylib's clip draws what it holds first and leaves no program bound.
                    clip = runs[i].Clip;
                    var (min, max) = (Vector2.Round(clip.Value.Min), Vector2.Round(clip.Value.Max));
                    Raylib.BeginScissorMode((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
                    Rlgl.EnableShader(shader.Id);
                    Rlgl.SetUniform(window, &pixels, (int)Rl.ShaderUniformDataType.Vec4, 1);
                }

                Rlgl.ActiveTextureSlot(0);
                Rlgl.EnableTexture(runs[i].Texture);
                contents.Draw(6 * (start - first), 6 * (end - start));
            }
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(shader);
        contents.Dispose();
    }

    /// <summary>Quads from <paramref name="FirstQuad"/> on, up to the next run, share a page and a clip.</summary>
    readonly record struct Run(uint Texture, Area Clip, int FirstQuad);

    [StructLayout(LayoutKind.Sequential)]
    readonly struct Corner(Vector3 position, Vector2 uv, Color color)
    {
        readonly Vector3 position = position;
        readonly Vector2 uv = uv;
        readonly uint rgba = (uint)Color.ToByte(color.R) | (uint)Color.ToByte(color.G) << 8 | (uint)Color.ToByte(color.B) << 16
            | (uint)Color.ToByte(color.A) << 24;
    }
}
