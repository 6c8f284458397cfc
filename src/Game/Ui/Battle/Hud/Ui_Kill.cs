namespace Ravodozevod.Game;

/// <summary>One count of a kill streak. Each is stamped over the one before it.</summary>
public sealed class Ui_Kill : Behaviour
{
    const int LongestShortStreak = 3, LongestMiddleStreak = 8;

    float HideTime;

    public required Label Text_KillNum { get; init; }
    public required Image Img_KillNumBg { get; init; }

    /// <summary>For a short, a middling and a long streak.</summary>
    public required Color[] ColorBg { get; init; }
    public float LifeTime { get; init; } = 3;

    /// <summary>The streak's first kill is not counted by the caller, so one more is shown.</summary>
    public void Show(int killNum, SceneObject anchor)
    {
        Text_KillNum.SetNumber(killNum + 1, suffix: " KILL");
        Object.Position = anchor.Position;
        Object.MoveToLast();
        HideTime = 0;
        SetActive(true);
    }

    public void ChangeColor(int killNum) =>
        Img_KillNumBg.Color = ColorBg[killNum <= LongestShortStreak ? 0 : killNum <= LongestMiddleStreak ? 1 : 2];

    public void SetActive(bool state) => Object.SetActive(state);

    protected override void Step()
    {
        if ((HideTime += Time.Delta) > LifeTime) SetActive(false);
    }
}
