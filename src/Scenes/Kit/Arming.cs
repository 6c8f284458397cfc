namespace Ravodozevod.Scenes;

/// <summary>
/// Keeps a button that spends from taking a press that begins in the moment after it shows, so that the second half of a
/// double click, meant for what opened its window, spends nothing. It looks locked while it is so held.
/// </summary>
public sealed class Arming : Behaviour
{
    /// <summary>The span of a double click.</summary>
    public const float Delay = 0.5f;

    Button button = null!;
    float shownAt;
    bool holding;

    public bool IsArmed => Time.RealNow >= shownAt + Delay;

    protected override void OnCreate()
    {
        button = Object.Get<Button>()!;
        button.Down += Hold;
    }

    protected override void OnEnable() => shownAt = Time.RealNow;

    protected override void LateStep()
    {
        if (!holding || button.IsHeld) return;
        (holding, button.Interactable) = (false, true);
    }

    void Hold()
    {
        if (IsArmed) return;
        (holding, button.Interactable) = (true, false);
    }
}
