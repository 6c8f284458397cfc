/*
 * Show starts a count that Step advances; reaching the ad's length or skipping ends in Close,
 * which tells AdPrompt whether it was watched to the end.
 */
using Ravodozevod.Services;

namespace Ravodozevod.Game;

/// <summary>Stands in for a rewarded ad: covers the game for a few seconds, and can be skipped.</summary>
public sealed class WinAdPlaceholder : Behaviour
{
    float length, watched;

    public required Image Img_Progress { get; init; }
    public required Label Text_SecondsLeft { get; init; }

    public void Show(Ad ad)
    {
        (length, watched) = (ad.Seconds, 0);
        Object.SetActive(true);
        ShowProgress();
    }

    public void Btn_Skip() => Close(watchedToEnd: false);

    protected override void Step()
    {
        watched += Time.RealDelta;
        ShowProgress();
        if (watched >= length)
            Close(watchedToEnd: true);
    }

    void ShowProgress()
    {
        Img_Progress.FillAmount = watched / length;
        // Rounds up, so 2.1 seconds left show as 3.
        Text_SecondsLeft.SetNumber((int)MathF.Ceiling(length - watched));
    }

    void Close(bool watchedToEnd)
    {
        // Hidden before answering, so an answer that leads to another Show stays visible.
        Object.SetActive(false);
        App.Services.AdPrompt.Answer(watchedToEnd);
    }
}
