namespace Ravodozevod.Game;

/// <summary>The screen wipe: a cover that slides in from the left and away to the right.</summary>
public sealed class Ui_Fade : Behaviour
{
    public enum FADETYPE { In = 0, Out = 1, OuttoIn = 2 }

    float CurrentTime, CurrentTime_Mul, HideTime;
    Action? AC_End;
    DELTATIME TimeScale;

    public required SceneObject Tm_L { get; init; }
    public required SceneObject Tm_C { get; init; }
    public required SceneObject Tm_R { get; init; }
    public required SceneObject Tm_Img { get; init; }

    public FADETYPE FadeTpe { get; private set; } = FADETYPE.OuttoIn;

    /// <summary>Starts a wipe; the action runs once, when the cover has arrived. The hide time has no effect.</summary>
    public void OnFade(FADETYPE fadeType, float duration, float hideTime, DELTATIME timeScale, Action? action)
    {
        Object.SetActive(true);
        (FadeTpe, TimeScale, AC_End, CurrentTime, CurrentTime_Mul) = (fadeType, timeScale, action, 0, 1 / duration);
        if (fadeType != FADETYPE.OuttoIn) HideTime = 0;
        PlaceCover();
    }

    public void Hide() => Object.SetActive(false);

    protected override void OnDisable() => Tm_Img.Position = Tm_L.Position;

    protected override void Step()
    {
        float delta = TimeScale.Delta();
        CurrentTime += delta * CurrentTime_Mul;
        PlaceCover();
        if (FadeTpe != FADETYPE.OuttoIn) HideTime += delta * CurrentTime;
        if (FadeTpe == FADETYPE.OuttoIn ? CurrentTime > 1 : HideTime > 1) Hide();
        if (CurrentTime <= 1 || AC_End is not { } action) return;
        AC_End = null;
        action();
    }

    void PlaceCover() => Tm_Img.Position =
        Maths.Lerp((FadeTpe == FADETYPE.In ? Tm_C : Tm_L).Position, (FadeTpe == FADETYPE.Out ? Tm_C : Tm_R).Position, CurrentTime);
}
