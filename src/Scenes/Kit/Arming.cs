namespace Ravodozevod.Scenes;

/// <summary>
/// Keeps a button from taking a press that begins in the moment after it shows, or after a window over it closes, so that the
/// second half of a double click, meant for what opened or closed the window, spends nothing, and a press meant for the fight
/// beneath a window decides nothing. It looks locked
/// while it is so held.
/// </summary>
public sealed class Arming : Behaviour
{
    /// <summary>The span of a double click.</summary>
    public const float Delay = 0.5f;

    /// <summary>The span in which a click may still be aimed at the window in which the one before it was made.</summary>
    public const float NextClick = 1;

    Button button = null!;
    float shownAt;
    bool holding;

    /// <summary>How long it holds back after it shows, or after a window over it closes.</summary>
    public float HoldFor { get; set; } = Delay;

    public bool IsArmed => Time.RealNow >= Math.Max(shownAt, World.Current.Shared<WindowClosings>().Last) + HoldFor;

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
