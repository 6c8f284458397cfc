namespace Ravodozevod.Playtest;

/// <summary>
/// Finds a window that a click opens with a button that pays where the player's next click may land, however long the
/// player waits before it: under the point just pressed, or near the free button of a window that the click may open instead,
/// where a player who expects that one clicks. Either holds from the click until the next one, while the window stays open.
/// </summary>
public sealed class PaidLandingWatch(GameDriver game, Action<string> report) : ClickWatch(game, report)
{
    /// <summary>How far off a free button a click aimed at it may land.</summary>
    const float Aim = 40;

    Press? pending;

    /// <param name="Before">The windows that were open before the click.</param>
    /// <param name="At">Where the click landed, once the step has read it.</param>
    sealed record Press(Control Pressed, HashSet<SceneObject> Before)
    {
        public Vector2? At { get; set; }
    }

    /// <summary>A button that pays as it is pressed, in gems, coins or keys, or for a product.</summary>
    public static bool Pays(Button button) => PaidPressWatch.Spends(button) && PaidPressWatch.SpendsAtOnce(button);

    protected override void OnClicking(Control pressed) => pending = new Press(pressed, [.. Windows(Game.World.Ui.Collect().ToArray())]);

    protected override void OnStepped()
    {
        if (pending is not { } press) return;
        press.At ??= Game.World.Ui.PressedAt;
        var items = Game.World.Ui.Collect().ToArray();
        foreach (var window in Windows(items).Where(window => !press.Before.Contains(window)))
        {
            if (Problem(items, window, press.At.Value) is not { } problem) continue;
            Report($"a click on {press.Pressed.Object.Path} opens {window.Path}, {problem}");
            pending = null;
            return;
        }
    }

    static string? Problem(UiItem[] items, SceneObject window, Vector2 press)
    {
        var paid = items.Where(item => item.Widget is Button button && Pays(button) && button.Object.IsUnder(window)).ToArray();
        if (UiProbes.HitTest(items, press) is Button under && paid.Any(item => item.Widget == under))
            return $"whose {under.Object.Path} pays under the point pressed";
        foreach (var other in window.Get<InPlaceOf>()?.Windows ?? [])
        {
            foreach (var free in other.GetAllInChildren<Button>().Where(button => !Pays(button)))
            {
                var spot = Grown(SpotOf(free), Aim);
                if (paid.FirstOrDefault(item => !item.Bounds.Intersect(spot).IsEmpty).Widget is { } near)
                    return $"whose {near.Object.Path} pays by the spot of {free.Object.Path}, for which it may come";
            }
        }
        return null;
    }

    static IEnumerable<SceneObject> Windows(UiItem[] items) =>
        items.Where(item => item.Widget is Blocker).Select(item => item.Widget.Object).Distinct();

    // Where a button stands on the canvas, drawn or not, once its window has popped in to full size.
    static Area SpotOf(Button button)
    {
        var center = Vector2.Zero;
        for (var obj = button.Object; obj is not null; obj = obj.Parent) center += obj.LocalPosition.AsVector2();
        return new Area(center - button.Size / 2, center + button.Size / 2);
    }

    static Area Grown(Area area, float by) => new(area.Min - new Vector2(by), area.Max + new Vector2(by));
}
