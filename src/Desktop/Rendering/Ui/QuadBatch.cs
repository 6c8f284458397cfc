namespace Ravodozevod.Desktop;

/// <summary>Sends tinted sprite quads to the GPU; a draw call ends only where the atlas page or the clip changes.</summary>
sealed class QuadBatch : IDisposable
{
    // The vertex's z carries the shading: below 0 takes the colour out, above 0 adds light.
    const string VertexShader = """
        #version 330
        in vec3 vertexPosition; in vec2 vertexTexCoord; in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 uv; out vec4 tint; flat out vec2 shade;
        void main() {
            uv = vertexTexCoord; tint = vertexColor; shade = max(vec2(-vertexPosition.z, vertexPosition.z), 0.0);
            gl_Position = mvp * vec4(vertexPosition.xy, -0.5, 1.0);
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
    Area clip;

    /// <summary>From the space of the quads that follow to window pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    public float Shading { get; set; }

    public bool Additive { get; set; }

    /// <summary>The colours at the top and the bottom, and the heights at which they hold.</summary>
    public (Color Top, Color Bottom, float TopY, float BottomY) Tint { get; set; }

    public void Begin()
    {
        clip = default;
        Raylib.BeginShaderMode(shader);
        Raylib.BeginBlendMode(Rl.BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
    }

    public void End()
    {
        Rlgl.SetTexture(0);
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void Clip(Area pixels)
    {
        if (pixels == clip) return;
        clip = pixels;
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        Raylib.BeginScissorMode((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Draws the part of a sprite stretched over <paramref name="place"/> that lies within <paramref name="part"/>.</summary>
    public void Rectangle(in Sprite sprite, Area place, Area part)
    {
        part = part.Intersect(place);
        if (!part.IsEmpty) Quad(sprite, place, part.Min, part.Min with { Y = part.Max.Y }, part.Max, part.Max with { Y = part.Min.Y });
    }

    /// <summary>Draws the part between four corners of a sprite stretched over <paramref name="place"/>.</summary>
    public void Quad(in Sprite sprite, Area place, params ReadOnlySpan<Vector2> corners)
    {
        Rlgl.SetTexture(sprite.Texture);
        Rlgl.Begin(Rl.DrawMode.Quads);
        var stretch = sprite.Pixels.Size / place.Size;
        foreach (var corner in corners)
        {
            var uv = (sprite.Pixels.Min + (corner - place.Min) * stretch) / Atlas.PageSize;
            var color = Color.Lerp(Tint.Top, Tint.Bottom, Maths.InverseLerp(Tint.TopY, Tint.BottomY, corner.Y));
            var point = Vector2.Transform(corner, Transform);
            Rlgl.Color4ub(Color.ToByte(color.R * color.A), Color.ToByte(color.G * color.A), Color.ToByte(color.B * color.A),
                Color.ToByte(Additive ? 0 : color.A));
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex3f(point.X, point.Y, Shading);
        }
        Rlgl.End();
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
