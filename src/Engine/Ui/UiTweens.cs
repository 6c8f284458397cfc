namespace Ravodozevod.Engine;

/// <summary>The running colour, fade and typing tweens of a world; a widget has at most one on each channel.</summary>
sealed class UiTweens
{
    public enum Channel { Color, GroupAlpha, Typing }

    // Channels with one value keep it in the colour's alpha.
    readonly record struct Tween(
        Widget Target, Channel Channel, Color From, Color To, float Duration, Curve Ease, bool RealTime, float Elapsed = 0);

    readonly List<Tween> running = new(128);

    public void Start(Widget target, Channel channel, Color from, Color to, float duration, Curve? ease, bool realTime)
    {
        Stop(target, channel);
        var tween = new Tween(target, channel, from, to, duration, ease ?? Curve.EaseOut, realTime);
        if (Apply(tween)) running.Add(tween);
    }

    public void Stop(Widget target, Channel? channel = null)
    {
        for (int i = running.Count - 1; i >= 0; i--)
            if (running[i].Target == target && (channel is null || running[i].Channel == channel)) running.RemoveAt(i);
    }

    public void Step()
    {
        for (int i = running.Count - 1; i >= 0; i--)
        {
            var tween = running[i];
            running[i] = tween with { Elapsed = tween.Elapsed + Time.DeltaOf(tween.RealTime) };
            if (!Apply(running[i])) running.RemoveAt(i);
        }
    }

    /// <summary>False once the tween has reached its end.</summary>
    static bool Apply(in Tween tween)
    {
        bool unfinished = tween.Elapsed < tween.Duration;
        var value = unfinished ? Color.Lerp(tween.From, tween.To, tween.Ease.Evaluate(tween.Elapsed / tween.Duration)) : tween.To;
        if (tween.Channel == Channel.Color) ((Graphic)tween.Target).Color = value;
        else if (tween.Channel == Channel.GroupAlpha) ((UiGroup)tween.Target).Alpha = value.A;
        else ((Label)tween.Target).Typed = value.A;
        return unfinished;
    }
}
