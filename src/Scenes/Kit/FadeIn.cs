namespace Ravodozevod.Scenes;

/// <summary>Fades a group in whenever it appears.</summary>
sealed class FadeIn : Behaviour
{
    // Never quite clear, so that the group takes input from its first step.
    const float Faint = 0.05f;

    public required UiGroup Group { get; init; }
    public required float Duration { get; init; }

    protected override void OnEnable()
    {
        Group.Alpha = Faint;
        Group.TweenAlpha(1, Duration);
    }
}
