namespace Ravodozevod.Desktop;

/// <summary>The picture that cameras draw into, with its depth, and the last pass that puts it in the window.</summary>
sealed class SceneTarget : IDisposable
{
    // The outline is about this wide, as a share of the picture's longer side.
    const float LineWidth = 2f / 960;

    // A step in depth shallower than this many line widths gets no line.
    const float LeastStep = 1.7f;

    readonly ShaderProgram plain = new(SceneShaders.ScreenVertex, SceneShaders.PlainFragment);
    readonly ShaderProgram pixelated = new(SceneShaders.ScreenVertex, SceneShaders.PixelatedFragment);
    readonly ShaderProgram outlined = new(SceneShaders.ScreenVertex, SceneShaders.OutlineFragment);
    readonly GpuMesh screen = new([Corner(-1, -1), Corner(3, -1), Corner(-1, 3)], [0, 1, 2]);
    Rl.RenderTexture2D target;
    uint depth;

    int Width => target.Texture.Width;
    int Height => target.Texture.Height;

    public void Begin(int width, int height, Color background)
    {
        if (width != Width || height != Height) Resize(width, height);
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.ClearColor(Color.ToByte(background.R), Color.ToByte(background.G), Color.ToByte(background.B), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Fills the current viewport with the picture, through the camera's image effect.</summary>
    public void Present(Camera camera)
    {
        var shader = camera.PixelCell > 0 ? pixelated : camera is { Outline: true, DepthTexture: true } ? outlined : plain;
        shader.Use();
        shader.SetTexture("picture", 0, target.Texture.Id);
        if (shader == outlined) SetUpOutline(camera);
        if (shader == pixelated)
        {
            shader.Set("cells",
                new Vector4(Width / (Height * camera.PixelCell), 1 / camera.PixelCell, MathF.Pow(2, camera.ColorBits) - 1, 0));
        }

        screen.Draw();
    }

    public void Dispose()
    {
        plain.Dispose();
        pixelated.Dispose();
        outlined.Dispose();
        screen.Dispose();
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
    }

    static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), Vector3.Zero, Color.White);

    void SetUpOutline(Camera camera)
    {
        float far = MathF.Max(2, MathF.Round(Math.Max(Width, Height) * LineWidth)), range = camera.Far - camera.Near;
        float step = LeastStep * far / Height;

        // In perspective the depth of a pixel's worth of distance shrinks in a straight line towards the depth of infinity.
        float slope = step * 2 * MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad);
        var edge = camera.Orthographic
            ? new Vector2(step * 2 * camera.OrthographicSize / range, 0)
            : new Vector2(camera.Far / range, -1) * slope;
        outlined.SetTexture("depth", 1, depth);
        outlined.Set("reach", new Vector4(far, 0, Width - 1, Height - 1));
        outlined.Set("edge", new Vector4(edge, 0, 0));
    }

    void Resize(int width, int height)
    {
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = new Rl.RenderTexture2D { Id = Rlgl.LoadFramebuffer(), Texture = EmptyTexture(width, height) };
        depth = Rlgl.LoadTextureDepth(width, height, false);
        Rlgl.FramebufferAttach(target.Id, target.Texture.Id, Rl.FramebufferAttachType.ColorChannel0,
            Rl.FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(target.Id, depth, Rl.FramebufferAttachType.Depth, Rl.FramebufferAttachTextureType.Texture2D, 0);
        Raylib.SetTextureFilter(target.Texture, Rl.TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, Rl.TextureWrap.Clamp);
    }

    static unsafe Rl.Texture2D EmptyTexture(int width, int height)
    {
        const Rl.PixelFormat Format = Rl.PixelFormat.UncompressedR8G8B8A8;
        uint id = Rlgl.LoadTexture(null, width, height, Format, 1);
        return new() { Id = id, Width = width, Height = height, Mipmaps = 1, Format = Format };
    }
}
