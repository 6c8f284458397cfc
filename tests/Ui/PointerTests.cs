/*
 * Checks how presses, keys, drags and the wheel reach buttons, lists, the stick and text entries
 * on a staged page. Input is sent as raw events or through the driver's helpers, and handlers
 * write to Notes, whose order shows what fired and when. Points are in canvas units from the
 * centre with y upwards, unlike window pixels.
 */
namespace Ravodozevod.Tests;

public sealed class PointerTests : StagedUi
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(400, 1200)]
    public void A_click_hits_a_scaled_and_turned_button_where_it_is_drawn(int width, int height)
    {
        Game.World.Display.Size = new Vector2(width, height);
        Page.Box("Holder").At(200, 500).Scaled(2).Turned(90).Button("Go", "Go", Hue.Gold, 300, Note("go"));
        float scale = MathF.Min(width / 1080f, height / 1920f);
        // The holder doubles the button and turns it upright, so its width of 300 spans 600 in
        // height, from y = 200 to 800. Only the first point lies on it; the others would hit if
        // the turn or the direction of y were wrong.
        foreach (var point in new Vector2[] { new(200, 780), new(400, 500), new(200, -500) })
        {
            // Turns a canvas point into window pixels: a 540 by 960 window has a scale of 0.5, so
            // (200, 780) becomes (370, 90).
            var pixel = new Vector2(width / 2f + point.X * scale, height / 2f - point.Y * scale);
            Game.Send(InputEvent.Down(pixel), InputEvent.Up(pixel));
        }
        Assert.Equal(["go"], Notes);
    }

    [Fact]
    public void Hidden_faded_disabled_and_abandoned_buttons_do_not_click()
    {
        var button = Page.Button("Go", "Go", Hue.Gold, 300, Note("click"));
        button.Leave += Note("leave");
        button.Up += Note("up");
        Game.Drag(Vector2.Zero, new Vector2(0, 400));
        Game.Send(InputEvent.Down(Game.World.Ui.ToWindow(default)), InputEvent.FocusLost, InputEvent.Up(Game.World.Ui.ToWindow(default)));
        // Dragging off the button gives leave and then up, while losing the focus gives up and
        // then leave. The release after the lost focus adds nothing.
        Assert.Equal(["leave", "up", "up", "leave"], Notes);

        button.Interactable = false;
        Game.Click(Vector2.Zero);
        button.Interactable = true;
        Page.Add<UiGroup>().Alpha = 0;
        Game.Click(Vector2.Zero);
        Page.Get<UiGroup>()!.Alpha = 1;
        button.Hidden();
        Game.Click(Vector2.Zero);
        Assert.DoesNotContain("click", Notes);
    }

    [Fact]
    public void Escape_presses_only_what_a_click_could_reach()
    {
        Page.PauseButton(Note("pause")).Pin(Align.TopLeft);
        var upper = Page.Popup("Upper", "", 600, 600, UiOrder.Dialog);
        var lower = Page.Popup("Lower", "", 900, 900);
        upper.AddClose();
        lower.AddClose();
        var locked = Page.Overlay("Lock", UiOrder.Lock);
        // The lower window is shown after the upper one, yet the upper must close first, so the UI
        // order decides and not the order of opening. While the lock covers both, Escape does
        // nothing, and pause is reached only once both are closed.
        foreach (var shown in new[] { upper.Object, lower.Object, locked }) shown.SetActive(true);

        Game.PressKey(Key.Escape);
        Assert.True(upper.Object.Active);
        locked.Hidden();
        Game.PressKey(Key.Escape);
        Assert.Equal((false, true), (upper.Object.Active, lower.Object.Active));
        Game.PressKey(Key.Escape);
        Assert.Empty(Notes);
        Game.PressKey(Key.Escape);
        Assert.Equal(["pause"], Notes);
    }

    [Fact]
    public void A_list_clips_its_rows_and_takes_a_drag_over_from_them()
    {
        var list = Page.List(600, 400);
        for (int i = 0; i < 20; i++) list.Content.Object.Button($"Row{i}", "", Hue.Blue, 500, Note($"row{i}"));
        Game.Step();
        // The list reaches 200 below the centre, so this click falls on a clipped row and must not
        // count. The drag starts on a visible row, which loses its click to the scrolling.
        Game.Click(new Vector2(0, -260));
        Game.Drag(new Vector2(0, -30), new Vector2(0, 20));
        Assert.Empty(Notes);
        Assert.InRange(list.Offset, 50, 70);

        Game.Press("Row19");
        Game.Wheel(Vector2.Zero, -100);
        Assert.Equal(["row19"], Notes);
        // The wheel is turned far past the end, and the offset stops at the content's height less
        // the view: 20 rows of 124 and 21 gaps of 20 make 2900, less 400 is 2500.
        Assert.Equal(20 * 124 + 21 * 20 - 400, list.Offset);
    }

    [Fact]
    public void The_stick_follows_drag_then_keys_and_lets_go_with_the_focus()
    {
        var stick = Page.Stick();
        Game.Send(InputEvent.Down(new Vector2(200, 600)), InputEvent.Move(new Vector2(200, 100)));
        // A pull of 500 units still gives a direction of length one.
        Assert.Equal(Vector2.UnitY, stick.Direction);
        Game.Send(InputEvent.FocusLost);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Game.HoldStick(Vector2.UnitX);
        Assert.Equal(1, stick.Horizontal);
    }

    [Fact]
    public void An_entry_keeps_its_limit_and_shows_tags_as_typed()
    {
        var entry = Page.Entry("Name", "", 600, maxLength: 10);
        entry.Submitted = Notes.Add;
        Game.Type("Name", "old");
        Game.Type("Name", "<size=9>\tabcdef");
        Game.PressKey(Key.Enter);
        // The tab is dropped and the limit counts the tag's characters: "<size=9>" takes 8 of the
        // 10, leaving room for "ab". The earlier "old" is replaced, not added to.
        Assert.Equal(["<size=9>ab"], Notes);
        Assert.Contains("<size=9>ab", Game.Texts());
    }
}
