namespace Ravodozevod.Desktop;

/// <summary>The process's one window: it draws a world and feeds it the player's input.</summary>
public sealed class GameWindow : IDisposable
{
    const float ShareOfMonitor = 0.88f;
    const int ShortSide = 9, LongSide = 16, SmallestSide = 270;

    readonly SceneRenderer scene;
    readonly UiRenderer ui;
    readonly InputReader? input;
    readonly bool fixedSize;
    bool landscape, workingAhead, framePending;

    /// <summary>A resizable window that fits the monitor, for a player.</summary>
    public GameWindow() : this(540, 960, Rl.ConfigFlags.ResizableWindow | Rl.ConfigFlags.VSyncHint | Rl.ConfigFlags.HiddenWindow)
    {
        input = new InputReader();
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        FitMonitor();
        Raylib.ClearWindowState(Rl.ConfigFlags.HiddenWindow);
    }

    /// <summary>A window of a set size that draws as fast as it can and takes no input, for a driver.</summary>
    public GameWindow(int width, int height) : this(width, height, default) => fixedSize = true;

    GameWindow(int width, int height, Rl.ConfigFlags flags)
    {
        DisplayProbe.Require();
        var warmUp = Task.Run(PictureLibrary.WarmUp);
        Models.WarmUp(ContentLibrary.Shipped);
        BattleScene.WarmUp(ContentLibrary.Shipped);
        Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Error);
        Raylib.SetConfigFlags(flags | Rl.ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, "Ravodozevod");
        Raylib.SetExitKey(Rl.KeyboardKey.Null);
        scene = new SceneRenderer();
        ui = new UiRenderer();
        Task.WaitAny(warmUp);
    }

    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool CloseRequested { get; private set; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>
    /// Draws the world as it stands; with a path, also saves that frame as a PNG. The frame goes up in the window at the next
    /// <see cref="ShowFrame"/> or in the middle of the next draw, once that one's scene and interface have been handed on, so
    /// that a software rasteriser's threads fill one picture while this thread lays out the next.
    /// </summary>
    public void Draw(World world, string? picturePath = null)
    {
        FollowOrientation(world.Display);
        world.Display.Size = Size;
        Raylib.BeginDrawing();
        var viewport = world.Ui.Viewport;
        bool rendered = !UiRenderer.CoversScene(world.Ui) && scene.Render(world, new Rl.Rectangle(viewport.Min, viewport.Size));
        ui.Prepare(world.Ui);
        ShowFrame();
        Raylib.ClearBackground(Rl.Color.Black);
        if (rendered) scene.Present();
        ui.Submit();
        Rlgl.DrawRenderBatchActive();
        GlFlush.Now();
        if (picturePath != null) SavePicture(picturePath);
        framePending = true;
        Poll(world);
        if (!workingAhead) WorkAhead();
    }

    /// <summary>Puts the last drawn frame up in the window, if it is not yet.</summary>
    public void ShowFrame()
    {
        if (!framePending) return;
        framePending = false;

        // Swapping and polling by hand leaves out the library's own frame pacing and its picture key.
        Raylib.SwapScreenBuffer();
    }

    public void Poll(World world)
    {
        Raylib.PollInputEvents();
        CloseRequested |= Raylib.WindowShouldClose();
        input?.Read(world.Input);
    }

    public void Dispose()
    {
        ui.Dispose();
        scene.Dispose();
        Raylib.CloseWindow();
    }

    internal static void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var image = Raylib.LoadImageFromScreen();
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved) throw new IOException($"The picture {path} could not be written.");
    }

    /// <summary>Prepares what later frames would stall for. It begins after the first frame, so as not to hold that up.</summary>
    void WorkAhead()
    {
        workingAhead = true;
        Precompiler.Start();
        ui.ReadAhead();
    }

    void FollowOrientation(Display display)
    {
        if (display.Landscape == landscape) return;
        landscape = display.Landscape;
        if (fixedSize) Raylib.SetWindowSize(Raylib.GetScreenHeight(), Raylib.GetScreenWidth());
        else FitMonitor();

        // The back buffer takes the new size only at a swap.
        framePending = false;
        Raylib.SwapScreenBuffer();
        Raylib.PollInputEvents();
    }

    void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.X <= 0 || room.Y <= 0) return;
        var shape = landscape ? new Vector2(LongSide, ShortSide) : new Vector2(ShortSide, LongSide);
        var size = shape * MathF.Floor(ShareOfMonitor * MathF.Min(room.X / shape.X, room.Y / shape.Y));
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
