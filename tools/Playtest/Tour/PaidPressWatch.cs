namespace Ravodozevod.Playtest;

/// <summary>
/// Finds a window that, opened by a click, puts a button that spends gems or money where the player was about to click
/// again: on the button just pressed, or, in a popup, on any of its other buttons. A double click, or the next click,
/// would then spend without the player having read what. A window that a click closes counts as well, when it uncovers
/// a button that spends at once under the point just pressed, within the half second of a double click: that button was
/// shown all along, beneath the window, so its arming does not hold it back.
/// </summary>
public sealed class PaidPressWatch(GameDriver game, Action<string> report) : ClickWatch(game, report)
{
    const float Watched = Arming.NextClick;

    const int ProbesAcross = 3;

    static readonly HashSet<string> Currencies = ["goods/gem", "goods/coin", "goods/mana_gem", "goods/mana"];

    Press? pending;

    /// <param name="Again">Points of the pressed control, which the second half of a double click may hit.</param>
    /// <param name="Next">Points of the other buttons of the popup in which the click was made.</param>
    /// <param name="OpenWindows">The windows that were open before the click.</param>
    sealed record Press(Control Pressed, List<Vector2> Again, List<Vector2> Next, HashSet<SceneObject> OpenWindows, double At);

    /// <summary>A button that spends: one priced in a currency, or one that buys a product.</summary>
    public static bool Spends(Button button) =>
        Buys(button) || button.Object.GetAllInChildren<Image>().Any(image => image.Object.ActiveInTree && Currencies.Contains(image.Picture ?? ""));

    /// <summary>
    /// A button that spends as it is pressed: one marked as spending, or one that buys a product. A currency on a button
    /// may also be a prize, or the price of a window that the button only opens.
    /// </summary>
    public static bool SpendsAtOnce(Button button) => Buys(button) || button.Object.Get<Arming>() is not null;

    static bool Buys(Button button) =>
        button.Handlers.Any(handler => handler.Target is MenuStore_CashBox or MenuStore_PackageBox
            || handler is Action { Target: WinPurchase, Method.Name: nameof(WinPurchase.Btn_Confirm) });

    protected override void OnClicking(Control pressed)
    {
        var items = Game.World.Ui.Collect().ToArray();
        var popup = pressed.Object.GetInParents<Popup>();
        List<Vector2> PointsOf(Func<UiItem, bool> which) =>
            [.. items.Where(which).SelectMany(item => UiProbes.Spread(item.Bounds.Intersect(item.Context.Clip), ProbesAcross)).Where(point => IsOn(items, point, pressed, popup))];
        var again = PointsOf(item => item.Widget == pressed);
        var next = popup is null ? [] : PointsOf(item => item.Widget is Button && item.Widget != pressed && item.Widget.Object.GetInParents<Popup>() == popup);
        HashSet<SceneObject> open = [.. items.Where(item => item.Widget is Blocker).Select(item => item.Widget.Object)];
        pending = new Press(pressed, again, next, open, Game.World.Clock.RealNow);
    }

    protected override void OnStepped()
    {
        if (pending is not { } press) return;
        double since = Game.World.Clock.RealNow - press.At;
        if (since > Watched)
        {
            pending = null;
            return;
        }
        var items = Game.World.Ui.Collect().ToArray();
        bool again = since <= Arming.Delay;
        foreach (var point in again ? press.Again.Concat(press.Next) : press.Next)
        {
            if (UiProbes.HitTest(items, point) is not Button { Interactable: true } button || !Spends(button) || button == press.Pressed) continue;
            if (button.Object.Get<Arming>() is { IsArmed: false }) continue;
            bool opened = button.Object.GetInParents<Blocker>() is { } window && !press.OpenWindows.Contains(window.Object);
            if (!opened && !(press.Again.Contains(point) && SpendsAtOnce(button))) continue;
            string how = opened ? "opens" : "uncovers";
            Report($"a click on {press.Pressed.Object.Path} {how} {button.Object.Path}, which spends, where the next click may come");
            pending = null;
            return;
        }
    }

    // A point counts where the click would still have reached the pressed control or its popup.
    static bool IsOn(UiItem[] items, Vector2 point, Control pressed, Popup? popup) =>
        UiProbes.HitTest(items, point) is { } control && (control == pressed || popup is not null && control.Object.GetInParents<Popup>() == popup);
}
