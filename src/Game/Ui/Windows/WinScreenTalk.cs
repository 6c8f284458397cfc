/*
 * Plays a timed caption along ShowTime, which Show resets and Step advances. The caption fades in
 * over two seconds and holds until four. OnHide then plays the end sound and sets the state that
 * lets Run_Hide whiten the screen, until at seven seconds the menu music starts and the object is
 * switched off.
 */
namespace Ravodozevod.Game;

/// <summary>A full-screen caption that fades in, whitens and gives way to the menu music.</summary>
public sealed class WinScreenTalk : Behaviour
{
    public enum STATE { Show = 0, Ing = 1, Hide = 2 }

    const float Duration = 4, Show_Duration = 2, Hide_Duration = 3;

    float ShowTime;

    public required Label[] Text_Show { get; init; }
    public required Image[] Img_Show { get; init; }

    /// <summary>The white cover.</summary>
    public required Image Img_Hide { get; init; }

    public required AudioClip Sound_Start { get; init; }
    public required AudioClip Sound_End { get; init; }
    public STATE State { get; private set; }

    /// <summary>There is only one talk, whatever the number.</summary>
    public void Show(int talkNum)
    {
        (State, ShowTime) = (STATE.Show, 0);
        Object.SetActive(true);
        Play(Sound_Start);
        FadeCaption(0);
        Img_Hide.Color = Color.White.WithAlpha(0);
    }

    public void OnHide()
    {
        Play(Sound_End);
        State = STATE.Hide;
    }

    public void Run_Hide()
    {
        // At 5.5 seconds the alpha is (5.5 - 4) / 3 = 0.5. Before four seconds it is clamped to 0,
        // even if OnHide was called early.
        Img_Hide.Color = Color.White.WithAlpha(Maths.Clamp01((ShowTime - Duration) / Hide_Duration));
        if (ShowTime <= Duration + Hide_Duration) return;
        Sound.Instance.PlayBgm(Sound.BGMLIST.Menu);
        Object.SetActive(false);
    }

    protected override void Step()
    {
        ShowTime += Time.Delta;
        // Past four seconds OnHide runs only once, because it sets the very state that the second
        // condition excludes.
        if (ShowTime <= Duration) FadeCaption(Maths.Clamp01(ShowTime / Show_Duration));
        else if (State != STATE.Hide) OnHide();
        if (State == STATE.Hide) Run_Hide();
    }

    static void Play(AudioClip clip) => Sound.Instance.Play(Sound.SOUNDEFFECTTYPE.Ui, clip, Sound.HearingDistance, Vector3.Zero);

    void FadeCaption(float alpha)
    {
        foreach (var text in Text_Show) text.Color = text.Color.WithAlpha(alpha);
        foreach (var picture in Img_Show) picture.Color = picture.Color.WithAlpha(alpha);
    }
}
