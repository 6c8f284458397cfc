namespace Ravodozevod.Scenes;

/// <summary>
/// Keeps a button from taking a press that begins in the moment after it shows, so that the second half of a double click, meant
/// for what opened its window, spends nothing, and a press meant for the fight beneath a window decides nothing. It looks locked
/// while it is so held.
/// </summary>
public sealed class Arming : Behaviour
{
    /// <summary>The span of a double click.</summary>
    public const float Delay = 0.5f;

    Button button = null!;
    float shownAt;
    bool holding;

    /// <summary>How long after it shows it takes no press.</summary>
    public float Holding { get; set; } = Delay;

    public bool IsArmed => Time.RealNow >= shownAt + Holding;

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
