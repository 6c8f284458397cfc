namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="WinAdPlaceholder"/>: a poster where a network's ad would play.</summary>
static class AdScreen
{
    public static WinAdPlaceholder Build(SceneObject ui)
    {
        var screen = ui.Screen("Ad", UiOrder.Ad);
        screen.Tag("AD", Hue.Purple, 130).Pin(Align.TopLeft, 36, 56);
        var skip = screen.Button("Skip", "Skip", Hue.Dark, 240, height: 104).Pin(Align.TopRight, 36, 36).Escaping();

        screen.Rays(1300).At(0, 190);
        screen.Ribbon("A word from the slimes", 820, Hue.Purple).At(0, 600);
        TitlePicture.Figure(screen, "mushroom", new(240, 264), new(330, -40), stretch: 0.08f, seconds: 0.5f);
        TitlePicture.Figure(screen, "slime", new(200, 170), new(-350, -40), stretch: 0.2f, seconds: 0.3f);
        // The big slime is made last and stands 30 lower than the others, so it appears in front
        // of them.
        TitlePicture.Figure(screen, "slime", new(480, 408), new(-10, -70), stretch: 0.14f, seconds: 0.42f);
        screen.Text("Hug a slime today!", Theme.Huge with { Color = Theme.Gold }, 1000).At(0, -200);
        screen.Text("Soft. Bouncy. Only slightly corrosive.", Theme.Body, 900).At(0, -300);

        var card = screen.Panel(900, 280).At(0, -660);
        card.Icon("icons/gift", 150).At(-330, 0).Object.Pulse();
        card.Text("Your reward arrives in", Theme.Figure.Left, 500).At(30, 66);
        var seconds = card.Text("", Theme.Title.Right with { Color = Theme.Gold }, 100).At(340, 66);
        // The bar runs from -220 to 390. The caption, the note below and the right-aligned seconds
        // are placed to meet those same edges, so a change of width must move them too.
        var bar = card.Bar(Hue.Green, 610).At(85, -6);
        card.Text("Skipping gives no reward.", Theme.Body.Left, 610).At(85, -74);

        var window = screen.Add(new WinAdPlaceholder { Img_Progress = bar.Slider.Fill, Text_SecondsLeft = seconds });
        skip.Click = window.Btn_Skip;
        return window;
    }
}
