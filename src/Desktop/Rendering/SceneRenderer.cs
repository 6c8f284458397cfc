namespace Ravodozevod.Desktop;

/// <summary>
/// Draws what a world's cameras see into a rectangle of the window. It needs an open window, and allocates nothing once warm.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    // A clip may swing parts this far beyond a model's extent at rest.
    const float PoseMargin = 1.2f;

    readonly MeshCache meshes = new();
    // Two pictures take turns, so that a frame's scene is drawn while the last one is still being put in the window.
    readonly SceneTarget[] targets = [new(), new()];
    readonly BlendedPass blended;
    readonly SolidPass solid;
    readonly List<Queued<Camera>> cameras = [];
    readonly List<Queued<ModelView>> solids = [], ghosts = [];
    readonly List<Queued<Renderer>> seeThrough = [];
    readonly List<ModelView> showingThrough = [];
    Material? lightHolder;
    SceneTarget target;
    Camera? presented;
    Rl.Rectangle presentedArea;

    public SceneRenderer()
    {
        solid = new SolidPass(meshes);
        blended = new BlendedPass(meshes);
        target = targets[0];
    }

    /// <summary>Call between Raylib's begin and end of drawing. Gives false, having drawn nothing, when no camera is active.</summary>
    /// <param name="world">The current world.</param>
    /// <param name="area">In the pixels of the window's framebuffer, from its top left.</param>
    public bool Draw(World world, Rl.Rectangle area)
    {
        if (!Render(world, area)) return false;
        Present();
        return true;
    }

    /// <summary>
    /// Draws what the cameras see into a picture of its own and hands it to the driver, leaving the window as it was.
    /// <see cref="Present"/> then puts it in the window. Gives false, having drawn nothing, when no camera is active.
    /// </summary>
    public bool Render(World world, Rl.Rectangle area)
    {
        presented = null;
        var visuals = world.Shared<Visuals>();
        int first = QueueCameras(visuals);
        if (first < 0) return false;

        var main = cameras[first].Item;
        float scale = main.FullResolution ? 1 : world.Display.RenderScale;
        int width = Math.Max((int)(area.Width * scale), 1), height = Math.Max((int)(area.Height * scale), 1);
        Rlgl.DrawRenderBatchActive();
        target = target == targets[0] ? targets[1] : targets[0];
        target.Begin(width, height, main.Background);
        Rlgl.DisableBackfaceCulling();
        blended.DrawBackgroundGlow(main);
        for (int i = first; i < cameras.Count; i++)
            DrawView(visuals, new Sight(cameras[i].Item, height));
        Rlgl.DisableFramebuffer();
        GlFlush.Now();
        (presented, presentedArea) = (main, area);
        return true;
    }

    /// <summary>Puts the last rendered picture in the window, through its camera's image effect.</summary>
    public void Present()
    {
        if (presented is null) return;
        Present(presented, presentedArea);
        presented = null;
        meshes.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        foreach (var picture in targets) picture.Dispose();
        blended.Dispose();
        solid.Dispose();
    }

    // Gives the last camera that clears the picture: whatever drew before it would be wiped.
    int QueueCameras(Visuals visuals)
    {
        cameras.Clear();
        foreach (var camera in visuals.Cameras)
            cameras.Add(new(camera, camera.Order, 0, cameras.Count));
        cameras.Sort();
        return cameras.FindLastIndex(queued => !queued.Item.Overlay);
    }

    // Each group of solids goes to the driver as soon as it is laid out, so that a software rasteriser's threads fill it
    // while this thread lays out the next.
    void DrawView(Visuals visuals, in Sight sight)
    {
        QueueRenderers(visuals, sight);
        foreach (var queued in seeThrough)
            blended.Add(sight, queued.Item);

        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        solid.Begin(sight);
        solid.Draw(sight, blended.SolidParticles);
        int group = 0;
        foreach (var queued in solids)
        {
            if (queued.Order != group) GlFlush.Now();
            group = queued.Order;
            if (queued.Item.Material.Blend == Blend.Water) solid.DrawWater(sight, queued.Item, Time.RealNow);
            else solid.Draw(sight, queued.Item);
        }
        solid.DrawShowingThrough(sight, showingThrough);
        GlFlush.Now();

        Rlgl.EnableColorBlend();
        foreach (var queued in ghosts)
            solid.DrawGhost(sight, queued.Item);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        blended.Draw(sight, visuals.Globals, (lightHolder ?? visuals.Globals).GetArray<Color>(ShaderNames.LightColor));
        Rlgl.EnableDepthMask();
    }

    // Solid things go near to far with scenery and then water last, so that few pixels are shaded twice.
    void QueueRenderers(Visuals visuals, in Sight sight)
    {
        solids.Clear();
        ghosts.Clear();
        showingThrough.Clear();
        seeThrough.Clear();
        lightHolder = null;
        foreach (var renderer in visuals.Renderers)
        {
            if (!sight.Sees(renderer)) continue;
            var material = renderer.Material;
            float distance = Vector3.Dot(renderer.Object.Position, sight.Forward);
            if (!material.GetArray<Color>(ShaderNames.LightColor).IsEmpty) lightHolder = material;
            var view = renderer as ModelView;
            if (view is not null && !InSight(sight, view)) continue;
            if (view is not null) blended.AddShadows(sight, view);
            if (view is null || view.Model.Blend is Blend.Alpha or Blend.Additive)
                seeThrough.Add(new(renderer, material.RenderOrder, -distance, seeThrough.Count));
            else if (IsGhost(view)) ghosts.Add(new(view, material.RenderOrder, -distance, ghosts.Count));
            else if (view.ShowsThrough) showingThrough.Add(view);
            else solids.Add(new(view, material.Blend == Blend.Water ? 2 : view.Model.IsScenery ? 1 : 0, distance, solids.Count));
        }

        ghosts.Sort();
        solids.Sort();
        seeThrough.Sort();
    }

    static bool IsGhost(ModelView view) => view.Material.Blend is Blend.Alpha or Blend.Additive || view.Material.Tint.A * view.Tint.A < 1;

    static bool InSight(in Sight sight, ModelView view)
    {
        var (bounds, margin) = (view.Model.Bounds, new Vector3(PoseMargin));
        return view.Tint.A > 0 && sight.Sees(new Bounds(bounds.Min - margin, bounds.Max + margin), view.Matrix);
    }

    // Leaves GL as Raylib's 2D drawing expects it.
    void Present(Camera camera, Rl.Rectangle area)
    {
        int windowWidth = Raylib.GetRenderWidth(), windowHeight = Raylib.GetRenderHeight();
        Rlgl.Viewport((int)area.X, windowHeight - (int)area.Y - (int)area.Height, (int)area.Width, (int)area.Height);
        Rlgl.DisableColorBlend();
        target.Present(camera);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(Rl.BlendMode.Alpha);
        SolidPass.RestoreCulling();
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport(0, 0, windowWidth, windowHeight);
    }

    readonly record struct Queued<T>(T Item, int Order, float Distance, int Arrival) : IComparable<Queued<T>>
    {
        public int CompareTo(Queued<T> other) => (Order, Distance, Arrival).CompareTo((other.Order, other.Distance, other.Arrival));
    }
}
