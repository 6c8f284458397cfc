namespace Ravodozevod.Scenes;

/// <summary>
/// A bar over a unit, as the crowd lays it out: its body makes way for the bars already placed, while the bar itself stays on its
/// unit. The floating numbers keep clear of it where it is drawn.
/// </summary>
sealed class CrowdedBar : Behaviour, IKeptClear
{
    // How quickly a body that was sent elsewhere gets there, a share of the way a second.
    const float Glide = 30;

    Vector2 home;
    bool settled;
    Ui_HpBar bar = null!;
    SceneObject? bearer;
    Stature? stature;

    public required NumberCrowd Crowd { get; init; }
    public required SceneObject Body { get; init; }

    /// <summary>Its figure, a child of the body, which may grow wider than the bar.</summary>
    public required Label Figure { get; init; }

    /// <summary>What the bar covers about its body's middle, at its own scale, but for the width of a long figure.</summary>
    public required Area Extent { get; init; }

    /// <summary>The arrow that points out the practice enemy, a child of the body over the bar, which it covers while it shows.</summary>
    public SceneObject? Pointer { get; init; }

    /// <summary>The hero's bar stands where it is; the others make way for it.</summary>
    public bool Fixed { get; init; }

    /// <summary>The place in the crowd's list of spots that it took last; -1 when it was not on show.</summary>
    public int Spot { get; set; } = -1;

    /// <summary>Where the body is drawn, from where it would stand untouched, on the canvas.</summary>
    public Vector2 Offset { get; private set; }

    protected override void OnCreate()
    {
        bar = Object.Get<Ui_HpBar>()!;
        home = Body.LocalPosition.AsVector2();
        Crowd.Keep(this);
    }

    public bool Shown => Object.ActiveInTree;

    /// <summary>Where the body's middle would stand untouched, on the canvas.</summary>
    public Vector2 Anchor => Object.Position.AsVector2() + home * Scale;

    Vector2 Scale => Object.Scale.AsVector2();

    /// <summary>What the bar covers with its body's middle at that point of the canvas.</summary>
    public Area AreaAt(Vector2 centre)
    {
        float figure = Figure.PreferredWidth / 2, figureTop = Figure.Object.LocalPosition.Y + Figure.PreferredHeight / 2;
        var min = new Vector2(MathF.Min(Extent.Min.X, -figure), Extent.Min.Y);
        if (Pointer is { Active: true }) figureTop = MathF.Max(figureTop, Pointer.LocalPosition.Y + Pointer.Rect.Size.Y / 2);
        var max = new Vector2(MathF.Max(Extent.Max.X, figure), MathF.Max(Extent.Max.Y, figureTop));
        return new Area(centre + min * Scale, centre + max * Scale);
    }

    /// <summary>Where it is drawn.</summary>
    public Area Area => AreaAt(Anchor + Offset);

    /// <summary>What the figure of its unit covers on the canvas, from the feet to the top of the head, where the unit has a stature.</summary>
    public Area? UnitArea
    {
        get
        {
            var unit = bar.Tm_Target?.Parent;
            if (unit != bearer) (bearer, stature) = (unit, unit?.Get<Stature>());
            return stature is not null && bar.Cam is { } camera ? stature.SeenBy(camera) : null;
        }
    }

    /// <summary>Where the body would be drawn this step on its way to that offset; one that has just come on show goes there at once.</summary>
    public Vector2 Toward(Vector2 offset) => settled ? Vector2.Lerp(Offset, offset, MathF.Min(1, Glide * Time.RealDelta)) : offset;

    /// <summary>Draws the body at that offset.</summary>
    public void MoveTo(Vector2 offset)
    {
        (Offset, settled) = (offset, true);
        Body.LocalPosition = new Vector3(home + Offset / Scale, Body.LocalPosition.Z);
    }

    protected override void OnDisable() => (settled, Spot) = (false, -1);
}
