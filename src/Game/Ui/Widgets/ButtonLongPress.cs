namespace Ravodozevod.Game;

/// <summary>Swells the button on its object while it is held. Even the shortest tap swells it fully.</summary>
public sealed class ButtonLongPress : Behaviour
{
    bool bPress;
    float PressTime;
    DIR TimeDir = DIR.None;

    public DELTATIME DeltaTime { get; init; }
    public SceneObject Tm_Target { get => field ?? Object; init; }
    public Vector3 From { get; init; } = Vector3.One;
    public Vector3 To { get; init; } = new(1.1f);
    public float ChangeTime { get; init; } = 0.1f;

    public void OnPointerDown() => (bPress, TimeDir) = (true, DIR.Up);

    public void OnPointerUp() => bPress = false;

    public void OnLongPress() { }

    protected override void OnCreate()
    {
        if (Object.Get<Button>() is not { } button) return;
        button.Down += OnPointerDown;
        button.Up += OnPointerUp;
        button.Leave += OnPointerUp;
    }

    // A button that closes its own window would otherwise come back in mid-pulse.
    protected override void OnDisable()
    {
        if (TimeDir != DIR.None) Tm_Target.LocalScale = From;
        (bPress, PressTime, TimeDir) = (false, 0, DIR.None);
    }

    protected override void Step()
    {
        bool rising = bPress || TimeDir == DIR.Up;
        if (rising && PressTime >= 1)
        {
            (TimeDir, PressTime) = (DIR.Down, 1);
        }
        else if (!rising && PressTime <= 0)
        {
            TimeDir = DIR.None;
        }
        else
        {
            PressTime += (rising ? 1 : -1) * DeltaTime.Delta() / ChangeTime;
            Tm_Target.LocalScale = Maths.Lerp(From, To, PressTime);
        }
    }
}
