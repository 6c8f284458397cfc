/*
 * Builds the tutorial layer: a dimmed ground, the talk with its pictures and control strip, and
 * one panel for each lesson. Build adds MenuTuto to the hidden root and hands it these parts. The
 * lesson panels hang from the root and not from the talk, so they can be seen without it. Frame
 * makes an empty picture, which BackOff, StepOut or Strike then fills with a Knight and a Slime.
 */
namespace Ravodozevod.Scenes;

/// <summary>The first battle's overlay: the Pedlar's talks with their illustrations, and the panels of the two lessons.</summary>
static class TutorialOverlay
{
    // Small and high enough to leave the practice enemy, beside the hero, and its bar in sight.
    const float PictureSize = 490, PictureScale = 0.92f, PictureY = 505;
    /// <summary>
    /// TutoTest gets these numbers as they stand. The dodge explanation comes before its counter,
    /// 156 and 157, but the dash explanation after it, 168 and 167, so one cannot be worked out
    /// from the other.
    /// </summary>
    const int DodgeLesson = 156, DodgeCounter = 157, DashCounter = 167, DashLesson = 168;

    public static MenuTuto Build(SceneObject ui)
    {
        var root = ui.Layer("Tutorial", UiOrder.Tutorial).Hidden();
        var dim = root.Overlay("Dim", UiOrder.Tutorial, dim: 0.55f);
        var talk = root.Overlay("Talk", UiOrder.Tutorial, dim: 0);
        var speech = talk.Box("Speech").At(0, -400).PopIn();
        speech.Icon("gods/store", 380).At(-310, 366).Object.Bob(0, 8, 1.2f);
        speech.Picture(Kit.WindowPicture, Theme.Inner, 430);
        speech.Tag("The Pedlar", Hue.Gold, 260).At(0, 212);
        Controls(talk.Pill(Theme.Inner, 130).At(0, -860).Object);

        // The tap area and the button share one group, handed over as Go_BtnNext, so both come and
        // go together. They also share one handler.
        var next = talk.Group("Go on");
        var anywhere = next.TapArea("Anywhere");
        var button = next.Box("Pop").At(280, -650).PopIn(0.3f).Button("Next", "Next", Hue.Gold, 360, icon: "icons/play");
        var window = root.Add(new MenuTuto
        {
            Root_Talk = talk,
            Text_Talk = speech.Text("", Theme.Body with { Size = 46, Color = Color.White }, 900, 330).At(0, 4),
            Go_BtnNext = next,
            Go_Bg = dim,
            Root_DashTest = Lesson(root, "DashLesson", DashLesson, DashCounter, "No ring? You are too close, or too far away."),
            Root_AttackTimingTest = Lesson(root, "DodgeLesson", DodgeLesson, DodgeCounter, "The blow lands when the red has filled up."),
            Go_TutoImg_Dash = [BackOff(Frame(talk, 0, "Move away")), Strike(Frame(talk, 1, "Let go!"))],
            Go_TutoImg_AttackTiming = [StepOut(Frame(talk, 0, "Step out")), Strike(Frame(talk, 1, "Dash back in!"))],
            Sound_Typing = SoundLibrary.Effect("typing"),
            Color_Red = Theme.Gold,
        });
        anywhere.Click = button.Click = window.Btn_NextTalk;
        return window;
    }

    static void Controls(SceneObject strip)
    {
        strip.Text("Move", Theme.Figure, 160).At(-380, 0);
        // Places are counted in keys: W at (0, 1) lands at (-150, 30) and A at (-1, 0) at (-212,
        // -30).
        foreach (var (key, x, y) in new[] { ("W", 0, 1), ("A", -1, 0), ("S", 0, 0), ("D", 1, 0) })
            strip.Tile(62).At(-150 + 62 * x, 60 * y - 30).Object.Text(key, Theme.Small, 50).At(0, 2);
        strip.Icon("run/mouse", 110).At(110, 0);
        strip.Icon("run/gamepad", 140).At(350, 0);
        foreach (float x in new[] { 6, 216 })
            strip.Text("or", Theme.Body, 60).At(x, 0);
    }

    static TutoTest Lesson(SceneObject root, string name, int explanation, int counter, string hint)
    {
        var lesson = root.Panel(Theme.Inner, 280).At(0, 678).Named(name).PopIn().Hidden();
        lesson.Text(hint, Theme.Body, 940, 50).At(0, 22);
        // The dark circles are made first and each star is then hung from its own circle, so the
        // two share a position. Goal sets the count of both.
        SceneObject[] places = [.. Enumerable.Range(0, TutoTest.Goal).Select(Place)];
        return lesson.Add(new TutoTest
        {
            ExplainTextNum = explanation,
            CounterTextNum = counter,
            Text_Explain = lesson.Text("", Theme.Figure with { Size = 42 }, 960, 80).At(0, 82),
            Text_Counter = lesson.Text("", Theme.Title, 400).At(-240, -62).With(text => text.PopIn(1.4f)),
            Go_Marks = [.. places.Select(place => place.Icon("icons/star", 96).Object.PopIn(2.2f, 0.35f))],
        });

        SceneObject Place(int number) => lesson.Icon("kit/circle", 76).At(40 + 92 * number, -62).Tinted(Theme.Ink).Object;
    }

    static SceneObject Frame(SceneObject talk, int place, string caption)
    {
        // Both lessons use the same two spots, so only one pair of pictures can be up at a time. A
        // frame shrinks to 490 * 0.92, about 451, and the centres are 490 apart, which leaves some
        // 39 between.
        var frame = talk.Icon("run/lawn", PictureSize).At(place == 0 ? -245 : 245, PictureY).Scaled(PictureScale).Object.PopIn(0.4f, 0.35f);
        frame.Pill(400, 84, Theme.Ink).Pin(Align.Bottom, 0, -36).Object.Text($"{place + 1}. {caption}", Theme.Figure, 370);
        return frame;
    }

    static SceneObject BackOff(SceneObject frame)
    {
        // The marker and the knight get the same Bob values so that they move as one; change them
        // together.
        frame.Icon("run/dash_marker", PictureSize).Object.Bob(-12, -8, 0.5f);
        Slime(frame, 160, 140);
        Knight(frame, -110, -30).Bob(-12, -8, 0.5f);
        return frame;
    }

    static SceneObject StepOut(SceneObject frame)
    {
        frame.Picture("run/danger", 280, 180).At(70, 10).Object.Pulse(0.06f, 0.3f);
        Slime(frame, 135, 115);
        frame.Icon("icons/arrow_up", 110).At(20, -20).Turned(125).Object.Bob(-16, -12, 0.5f);
        Knight(frame, -135, -60).Bob(-12, -8, 0.5f);
        return frame;
    }

    static SceneObject Strike(SceneObject frame)
    {
        frame.Icon("run/dash", 440);
        Slime(frame, 140, 100).Turned(-18);
        // This bob goes up and right, towards the slime; in BackOff and StepOut the knight bobs
        // down and left, away from it.
        Knight(frame, 0, 30).Turned(-12).Bob(14, 10, 0.25f);
        return frame;
    }

    static SceneObject Knight(SceneObject frame, float x, float y) => frame.Icon("title/knight", 230).At(x, y).Object;

    static SceneObject Slime(SceneObject frame, float x, float y)
    {
        var slime = frame.Icon("title/slime", 130).At(x, y).Object;
        // Mirrors the picture left to right and keeps its size.
        slime.LocalScale = new(-1, 1, 1);
        return slime;
    }
}
