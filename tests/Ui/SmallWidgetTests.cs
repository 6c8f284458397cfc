namespace Ravodozevod.Tests;

public sealed class SmallWidgetTests : StagedUi
{
    [Fact]
    public void A_wipe_covers_calls_back_once_and_hides_a_little_later()
    {
        Page.Button("Go", "", Hue.Gold, 300, Note("click"));
        var wipe = Page.Wipe();
        wipe.OnFade(Ui_Fade.FADETYPE.Out, 1, 0, DELTATIME.UnTimeScale, Note("end"));
        Game.Click(Vector2.Zero);
        Game.Wait(0.9f);
        Assert.Empty(Notes);
        Game.Wait(0.4f);
        Assert.Equal((true, Vector3.Zero), (wipe.Object.Active, wipe.Tm_Img.Position));
        Game.Wait(0.15f);
        Assert.Equal((false, wipe.Tm_L.Position), (wipe.Object.Active, wipe.Tm_Img.Position));
        Assert.Equal(["end"], Notes);
    }

    [Fact]
    public void A_returning_slide_starts_back_by_the_clock_of_its_start_call()
    {
        var slide = Page.Box("Slide").Add(new TweenPos_Menu { Type = TweenPos_Menu.TYPE.Return, EndPos = new Vector3(100, 0, 0) });
        slide.OnTween(TweenPos_Menu.TWEENDIR.End, true, 0.5f);
        foreach (var (wait, x) in new[] { (0.5f, 0), (0.5f, 50), (0.6f, 100), (1.3f, 100), (0.6f, 50), (0.6f, 0) })
        {
            Game.Wait(wait);
            Assert.InRange(slide.Object.LocalPosition.X, x - 5, x + 5);
        }
    }

    [Fact]
    public void A_restarted_shake_comes_to_rest_where_it_began_even_while_the_game_is_paused()
    {
        Time.Scale = 0;
        var shake = Page.Box("Shaken").At(30, 40).Shaker();
        shake.OnShake();
        Game.Step(2);
        shake.OnShake(0.5f, -1);
        Game.Wait(0.4f);
        Assert.NotEqual(new Vector3(30, 40, 0), shake.Object.LocalPosition);
        Game.Wait(0.15f);
        Assert.Equal(new Vector3(30, 40, 0), shake.Object.LocalPosition);
    }

    [Fact]
    public void The_shortest_tap_swells_a_button_fully()
    {
        var button = Page.Box("Go", 200, 200).Add<Button>().Object.Add<ButtonLongPress>().Object;
        Game.Click(Vector2.Zero);
        Game.Wait(0.1f);
        Assert.Equal(1.1f, button.LocalScale.X, 0.001f);
        Game.Wait(0.2f);
        Assert.Equal(Vector3.One, button.LocalScale);
    }

    [Fact]
    public void Anchored_children_follow_a_rectangle_that_follows_its_text()
    {
        var frame = Page.Box("Frame", 100, 100);
        var corner = frame.Box("Corner", 20, 20).Pin(Align.TopRight, 5, 5);
        var ground = frame.Group("Ground");
        var label = frame.Text("A rather long text", Theme.Figure, 900);
        frame.Add(new Ui_ChangeMySizetoTargetText { RT_My = frame.Rect, Text_Target = label, Size_Width = true, OffsetPos = new(40, 0) });
        Assert.Equal(label.PreferredWidth + 40, ground.Rect.Width, 0.01f);
        Assert.Equal(frame.Rect.Width / 2 - 15, corner.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(1080, 1920, 1, 1)]
    [InlineData(1536, 2048, 1.333f, 1)]
    [InlineData(1080, 2340, 1, 1.219f)]
    [InlineData(0, 0, 1, 1)]
    public void A_full_screen_picture_grows_to_the_stored_screen(int width, int height, float x, float y)
    {
        Preferences.Current.SetInt(Manager.KEY_SCREEN_WIDTH, width);
        Preferences.Current.SetInt(Manager.KEY_SCREEN_HEIGHT, height);
        var scale = Page.Box("Picture").Add(new ScreenToImgSize { Size_Width = true, Size_Height = true }).Object.LocalScale;
        Assert.InRange(Vector3.Distance(scale, new Vector3(x, y, 1)), 0, 0.001f);
    }

    [Fact]
    public void A_placed_element_waits_for_its_frame_to_have_a_size_and_a_timer_starts_over()
    {
        var frame = Page.Box("Frame").At(100, 0);
        var late = Page.Box("Late").Hidden();
        var placed = Page.Box("Placed").Add(new Ui_Pos { RTM_Main = frame.Rect, Pos = new(1, 0), OffsetPos = new(5, 5) }).Object;
        placed.Add(new Ui_Timer_Active { Go_Target = late });
        Game.Wait(0.4f);
        frame.Rect.Size = new(200, 80);
        Game.Wait(0.4f);
        Assert.Equal(new Vector3(205, -35, 0), placed.Position);

        placed.Reactivate();
        Game.Wait(0.8f);
        Assert.False(late.Active);
        Game.Wait(0.3f);
        Assert.True(late.Active);
    }
}
