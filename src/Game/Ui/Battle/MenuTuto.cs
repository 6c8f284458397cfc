/*
 * Leads the player through the first battle in talks and counted tests. Show starts the talks of
 * TutoDash, Btn_NextTalk steps through them, and after the last one the dash test opens. The fight
 * reports successes through AddDashTest and AddTutoAttackTiming, and the one that reaches the goal
 * starts the next mode's talks after a pause. When the talks of any mode but TutoDash run out,
 * EndTuto records the tutorial as done and lets the battle go on. Mode and TalkNum together name
 * the talk on screen.
 */
using static Ravodozevod.Game.KIV_Analytics;
using static Ravodozevod.Game.Sound;

namespace Ravodozevod.Game;

/// <summary>The talks and lessons of the first battle. Game time stands still during a talk.</summary>
public sealed class MenuTuto : Behaviour
{
    public enum MODE { TutoDash = 0, TutoDashTest = 1, TutoAttackTiming = 2, TutoEnd = 3 }

    const float TypingTime = 1, FirstPictureDelay = 2, PictureInterval = 1, PauseAfterTest = 1;
    const int ShoutGrowth = 50, TalkMarkGrowth = 20, TestMarkGrowth = 10;

    static readonly Talk Praise = new(164, 1.5f, Shouted: true), Farewell = new(166, 1.5f);

    /// <summary>
    /// Talks are looked up by mode, and TutoDashTest has no entry, so starting a talk in that mode
    /// would throw.
    /// </summary>
    static readonly Dictionary<MODE, Talk[]> Talks = new()
    {
        [MODE.TutoDash] = [new(160, 2.5f), new(161, 2.5f), new(162, 5.5f, Illustrated: true), new(163, 1.5f)],
        [MODE.TutoAttackTiming] = [Praise, new(165, 5.5f, Illustrated: true), Farewell],
        [MODE.TutoEnd] = [Praise, Farewell],
    };

    public required SceneObject Root_Talk { get; init; }
    public required Label Text_Talk { get; init; }
    public required SceneObject Go_BtnNext { get; init; }
    public required SceneObject Go_Bg { get; init; }
    public required TutoTest Root_DashTest { get; init; }
    public required TutoTest Root_AttackTimingTest { get; init; }
    public required SceneObject[] Go_TutoImg_Dash { get; init; }
    public required SceneObject[] Go_TutoImg_AttackTiming { get; init; }
    public required AudioClip? Sound_Typing { get; init; }
    public required Color Color_Red { get; init; }

    public TutoGamePlay? scTutoGamePlay { get; private set; }
    public MODE Mode { get; private set; }
    public int TalkNum { get; private set; }

    static Manager Manager => Manager.Instance;

    public void SetTutoGamePlay(TutoGamePlay tutoGamePlay) => scTutoGamePlay = tutoGamePlay;

    public void Show()
    {
        Object.SetActive(true);
        Manager.HideFade();
        Sound.Instance.PlayUi(SOUNDLIST.Open_Win, 2, 0);
        Report(PROGRESS.TutoGamePlay_Start, PLAYERACTION.TutoGamePlay_Start);
        StartTalk(MODE.TutoDash);
    }

    /// <summary>A talk's pictures go with its text, so that they cover the fight no longer than they are spoken of.</summary>
    public void Btn_NextTalk()
    {
        Sound.Instance.PlayUi(SOUNDLIST.Btn_Middle, 1, 0);
        HidePictures();
        // TalkNum rises before the check: TutoDash has four talks, so the fourth press makes it 4
        // and opens the dash test.
        if (++TalkNum < Talks[Mode].Length) ShowTalk();
        else if (Mode == MODE.TutoDash) ShowDashTest();
        else EndTuto();
    }

    /// <summary>
    /// The fight may report a dash at any time, as TutoTest.Add ignores it unless the panel shows.
    /// </summary>
    public void AddDashTest() => Count(Root_DashTest, MODE.TutoAttackTiming);

    public void AddTutoAttackTiming() => Count(Root_AttackTimingTest, MODE.TutoEnd);

    public void ShowAttackTimingTest()
    {
        StartTest(Root_AttackTimingTest);
        // Does nothing beyond showing the panel if SetTutoGamePlay has not been called.
        scTutoGamePlay?.ChangeModeAttackTiming();
    }

    void ShowDashTest()
    {
        StartTest(Root_DashTest);
        Report(PROGRESS.TutoGamePlay_Dash, PLAYERACTION.TutoGamePlay_Dash);
        // Reverses the Down call of StartTalk, since a dash can only be practised while the fight
        // moves.
        Manager.OnTimeSlow_InGame(DIR.Up, 0);
    }

    void StartTest(TutoTest test)
    {
        ShowPanel(test.Object);
        test.Start(Marked(Text_Localization.GetLocalizationText(test.ExplainTextNum), TestMarkGrowth));
    }

    void Count(TutoTest test, MODE following)
    {
        // The panel still shows during the pause, but a sixth success no longer equals the goal,
        // so the next talk is booked only once.
        if (test.Add()) Later(PauseAfterTest, () => StartTalk(following));
    }

    void StartTalk(MODE mode)
    {
        Manager.OnTimeSlow_InGame(DIR.Down, 0);
        (Mode, TalkNum) = (mode, 0);
        ShowPanel(Root_Talk);
        HidePictures();
        ShowTalk();
    }

    void HidePictures()
    {
        foreach (var picture in Go_TutoImg_Dash)
            picture.SetActive(false);
        foreach (var picture in Go_TutoImg_AttackTiming)
            picture.SetActive(false);
    }

    void ShowPanel(SceneObject panel)
    {
        // The background belongs to talks alone; a test leaves the fight in view.
        Go_Bg.SetActive(panel == Root_Talk);
        foreach (var other in new[] { Root_Talk, Root_DashTest.Object, Root_AttackTimingTest.Object })
            other.SetActive(other == panel);
    }

    void ShowTalk()
    {
        var talk = Talks[Mode][TalkNum];
        string text = Text_Localization.GetLocalizationText(talk.TextNum);
        // With a label size of 40, a shouted line is set at 90, while Marked passes 60 for the
        // highlighted words.
        if (talk.Shouted) text = Info.GetTextSize(text, (int)Text_Talk.Style.Size + ShoutGrowth);
        Text_Talk.Type(Marked(text, TalkMarkGrowth), TypingTime);
        Sound.Instance.Play(SOUNDEFFECTTYPE.Ui, Sound_Typing, HearingDistance, Vector3.Zero, 1, 0);

        // Hiding the button until the reading time is over keeps the player from skipping a talk,
        // and keeps its delayed pictures from turning up during the next one.
        Go_BtnNext.SetActive(false);
        Later(talk.ReadingTime, ShowNextButton);
        if (!talk.Illustrated) return;
        // Pictures appear one by one at 2, 3 and 4 seconds. Even a fourth, at 5 seconds, would
        // come before the button, which an illustrated talk holds back for 5.5.
        foreach (var (index, picture) in (Mode == MODE.TutoDash ? Go_TutoImg_Dash : Go_TutoImg_AttackTiming).Index())
            Manager.ActiveObjDelay(true, picture, FirstPictureDelay + index * PictureInterval);
    }

    void ShowNextButton()
    {
        Go_BtnNext.SetActive(true);
        Sound.Instance.PlayUi(SOUNDLIST.ResurrectionConter, 1, 0);
    }

    void EndTuto()
    {
        Manager.OnTimeSlow_InGame(DIR.Up, 0);
        // Set before the Save below, so that the save comes after the tutorial is marked as done.
        Manager.sc_Manager_Tuto.SetTuto_GamePlay(1);
        Manager.Unit_Main.Init_GamePlay();
        Report(PROGRESS.TutoGamePlay_End, PLAYERACTION.TutoGamePlay_End);
        Manager.Save();
        Object.SetActive(false);
    }

    string Marked(string text, int growth) => MarkedText.Highlight(text, Color_Red, (int)Text_Talk.Style.Size + growth);

    /// <summary>
    /// Runs on unscaled time, because a timer on game time would not advance while a talk holds the
    /// game still.
    /// </summary>
    static void Later(float seconds, Action action) => Manager.KIVInvoke(action, DELTATIME.UnTimeScale, seconds);

    static void Report(PROGRESS progress, PLAYERACTION action)
    {
        Report_ProgressLv(progress);
        KIV_Analytics.Instance.AddPlayerLog(action);
    }

    /// <param name="ReadingTime">Real seconds until the player may go on.</param>
    sealed record Talk(int TextNum, float ReadingTime, bool Illustrated = false, bool Shouted = false);
}
