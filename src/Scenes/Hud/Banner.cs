namespace Ravodozevod.Scenes;

/// <summary>
/// Announces a text in the middle of the screen and then docks it, small, in the top bar. It announces again only after it was
/// itself hidden, and not whenever the panel comes back from a pause.
/// </summary>
sealed class Banner : Behaviour
{
    const float PopTime = 0.3f, StayTime = 1.2f, DockTime = 0.35f;

    float age;

    public required Vector2 Centre { get; init; }
    public required Vector2 Dock { get; init; }
    public required float DockedScale { get; init; }

    /// <summary>Lies behind the text until it docks.</summary>
    public Image? Ground { get; init; }

    /// <summary>Whether it stands small in the top bar.</summary>
    public bool Docked => age > StayTime + DockTime;

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        if (!Object.Active) age = 0;
    }

    protected override void Step()
    {
        if (Docked) return;
        age += Time.RealDelta;
        Show();
    }

    void Show()
    {
        float docked = Curve.EaseInOut.Evaluate((age - StayTime) / DockTime);
        Object.LocalPosition = new Vector3(Vector2.Lerp(Centre, Dock, docked), 0);
        Object.LocalScale = new Vector3(float.Lerp(0.4f, 1, Curve.Overshoot.Evaluate(age / PopTime)) * float.Lerp(1, DockedScale, docked));
        Ground?.Color = Color.White.WithAlpha(1 - docked);
    }
}
