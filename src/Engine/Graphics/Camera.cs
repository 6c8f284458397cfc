namespace Ravodozevod.Engine;

/// <summary>Looks along its object's forward axis. Active cameras draw in rising <see cref="Order"/>, all beneath the interface.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 200;
    public int Order { get; set; }

    /// <summary>One bit for each layer that it sees.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>Draws into the picture of the camera before it, clearing nothing.</summary>
    public bool Overlay { get; set; }

    /// <summary>The canvas that its picture fills.</summary>
    public Vector2 CanvasSize { get; set; } = new(1080, 1920);

    /// <summary>
    /// Moves the picture's centre, in canvas units: a hero can stand in the upper half of a menu and still be seen head-on.
    /// </summary>
    public Vector2 Shift { get; set; }

    public Color Background { get; set; } = Color.Hex(0x241E47);

    /// <summary>A soft light on the background, about the picture's centre.</summary>
    public Color BackgroundGlow { get; set; }

    public Lighting Lighting { get; set; } = Lighting.Day;
    public bool Outline { get; set; } = true;

    /// <summary>The outline needs it.</summary>
    public bool DepthTexture { get; set; } = true;

    /// <summary>The side of a pixelation cell as a share of the picture's height; 0 for none.</summary>
    public float PixelCell { get; set; }

    /// <summary>Draws at the window's own resolution whatever the render scale, so that a figure in a menu stays crisp.</summary>
    public bool FullResolution { get; set; }

    /// <summary>Bits for each colour component while pixelated.</summary>
    public int ColorBits { get; set; } = 8;

    /// <summary>The active camera that draws first, overlays aside.</summary>
    public static Camera? Main => Visuals.Current.Cameras.Where(camera => !camera.Overlay).MinBy(camera => camera.Order);

    /// <summary>
    /// From the world to the picture: after the division by w, x runs right and y up from -1 to 1, and depth from 0 to 1.
    /// </summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            float aspect = CanvasSize.X / CanvasSize.Y;
            var view =
                Matrix4x4.CreateTranslation(-Object.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));
            var projection = Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegToRad, aspect, Near, Far);
            return view * projection * Matrix4x4.CreateTranslation(new Vector3(2 * Shift / CanvasSize, 0));
        }
    }

    /// <summary>Where the point shows, from (0, 0) at the bottom left to (1, 1); z is its distance ahead, negative behind.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        var flat = new Vector2(clip.X, clip.Y) / MathF.Max(MathF.Abs(clip.W), 1e-4f);
        return new Vector3((flat + Vector2.One) / 2, DistanceAhead(point));
    }

    /// <summary>Where the point shows on the canvas, from its centre, y up.</summary>
    public Vector2 WorldToCanvas(Vector3 point) => (WorldToViewport(point).AsVector2() - new Vector2(0.5f)) * CanvasSize;

    /// <summary>How many world units the picture's height spans at the point.</summary>
    public float HeightSeenAt(Vector3 point) =>
        2 * (Orthographic ? OrthographicSize : MathF.Max(DistanceAhead(point), Near) * MathF.Tan(FieldOfView / 2 * Maths.DegToRad));

    public float DistanceAhead(Vector3 point) => Vector3.Dot(point - Object.Position, Object.Forward);

    /// <summary>Places the camera so that it looks at the point from a distance.</summary>
    public void Aim(Vector3 target, float pitch, float yaw, float distance)
    {
        Object.Rotation = Maths.Euler(pitch, yaw, 0);
        Object.Position = target - Object.Forward * distance;
    }

    protected override void OnEnable() => Visuals.Current.Cameras.Add(this);

    protected override void OnDisable() => Visuals.Current.Cameras.Remove(this);
}
