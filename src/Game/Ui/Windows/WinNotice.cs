/*
 * Shows a notice and hides its close button until CurrrentTime, which Step advances in real time,
 * reaches two seconds. Show fills the labels and picks the starting time; Btn_Close stores the
 * notice's id and saves it, which Show checks the next time.
 */
namespace Ravodozevod.Game;

/// <summary>The operator's notice, which can be closed only after a moment to read it.</summary>
public sealed class WinNotice : Behaviour
{
    const float ReadingTime = 2, HeadStartIfSeen = 1.5f;

    float CurrrentTime;
    int NoticeId;

    public required Label Text_Name { get; init; }
    public required Label[] Text_List { get; init; }
    public required SceneObject Go_Close { get; init; }

    public void Show(Info_Notice notice)
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Open_Win);
        Object.SetActive(true);
        Go_Close.SetActive(false);
        NoticeId = notice.Id;
        // A notice whose id is already stored starts at 1.5, so its button appears after half a
        // second.
        CurrrentTime = Manager.Instance.GetInfo(IDINFO.NoticeId) == NoticeId ? HeadStartIfSeen : 0;
        Text_Name.Text = notice.Name;
        foreach (var (line, label) in Text_List.Index())
            label.Text = notice.Text.ElementAtOrDefault(line) ?? "";
    }

    public void Btn_Close()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Close_Win);
        Manager.Instance.SetInfo(IDINFO.NoticeId, NoticeId);
        Manager.Instance.Save();
        Object.SetActive(false);
    }

    protected override void Step() => Go_Close.SetActive((CurrrentTime += Time.RealDelta) >= ReadingTime);
}
