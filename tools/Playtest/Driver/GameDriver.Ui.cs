namespace Ravodozevod.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Every button that a click could press now, front to back.</summary>
    public List<Button> Buttons() => [.. Controls<Button>().Where(IsPressable)];

    public List<TextEntry> Entries() => Controls<TextEntry>().FindAll(entry => World.Ui.Reach(entry) is not null);

    /// <summary>The texts on the canvas, without their tags.</summary>
    public List<string> Texts() => [.. World.Ui.Collect().ToArray().Select(item => item.Widget).OfType<Label>().Select(UiAudit.ShownText)];

    /// <summary>Where the first widget of that name that shows stands on the canvas.</summary>
    public Area Bounds(string name)
    {
        foreach (var item in World.Ui.Collect())
            if (IsCalled(item.Widget.Object, name)) return item.Bounds;
        throw new PlaytestFailure($"Nothing called \"{name}\" shows.");
    }

    public bool CanPress(string name) => Controls<Button>().Exists(button => IsCalled(button.Object, name) && IsPressable(button));

    /// <summary>
    /// Clicks the button of that name as soon as a click can reach it, wheeling it into view if need be.
    /// "Shop/Buy" is a button "Buy" somewhere under an object "Shop".
    /// </summary>
    public void Press(string name, float patience = 5) => Click(Locate<Button>(name, patience));

    /// <summary>Clicks the first of these buttons that a click can reach now; false if there is none.</summary>
    public bool PressAny(params string[] names)
    {
        var buttons = Controls<Button>();
        var found = names.SelectMany(name => buttons.Where(button => IsCalled(button.Object, name))).FirstOrDefault(IsPressable);
        if (found is not null) Press(found);
        return found is not null;
    }

    public void Press(Button button) =>
        Click(World.Ui.Reach(button) ?? throw new PlaytestFailure($"No click reaches {button.Object.Path}."));

    /// <summary>Raised as a click is about to reach a control.</summary>
    public event Action<Control>? Clicking;

    /// <summary>Clicks a canvas point; down and up fall within one step.</summary>
    public void Click(Vector2 point)
    {
        if (World.Ui.HitTest(point) is { } control) Clicking?.Invoke(control);
        Send(InputEvent.Down(World.Ui.ToWindow(point)), InputEvent.Up(World.Ui.ToWindow(point)));
    }

    public void PressKey(Key key) => Send(InputEvent.Press(key));

    /// <summary>Clicks the text entry of that name and types over what it holds.</summary>
    public void Type(string entryName, string text)
    {
        Click(Locate<TextEntry>(entryName, patience: 5));
        // A window may have opened over the entry, or closed, in the very step of the click; the keys then go nowhere.
        int length = Controls<TextEntry>().Find(entry => entry.HasFocus)?.Text.Length ?? 0;
        Send([.. Enumerable.Repeat(InputEvent.Press(Key.Backspace), length), .. text.Select(InputEvent.Type)]);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        Send(InputEvent.Down(World.Ui.ToWindow(from)));
        for (int i = 1; i <= steps; i++) Send(InputEvent.Move(World.Ui.ToWindow(Vector2.Lerp(from, to, (float)i / steps))));
        Send(InputEvent.Up(World.Ui.ToWindow(to)));
    }

    /// <summary>Turns the wheel over a canvas point; negative notches scroll down.</summary>
    public void Wheel(Vector2 point, float notches) => Send(InputEvent.Scroll(World.Ui.ToWindow(point), notches));

    /// <summary>Posts the events and takes the step that reads them.</summary>
    public void Send(params InputEvent[] events)
    {
        foreach (var inputEvent in events) World.Input.Post(inputEvent);
        Step();
    }

    static bool IsCalled(SceneObject obj, string name)
    {
        string[] parts = name.Split('/');
        int next = parts.Length - 1;
        if (obj.Name != parts[next--]) return false;
        for (var above = obj.Parent; above is not null && next >= 0; above = above.Parent)
            if (above.Name == parts[next]) next--;
        return next < 0;
    }

    bool IsPressable(Button button) => button.Interactable && World.Ui.Reach(button) is not null;

    List<T> Controls<T>() where T : Control => [.. World.Ui.Collect().ToArray().Select(item => item.Widget).OfType<T>().Reverse()];

    Vector2 Locate<T>(string name, float patience) where T : Control
    {
        for (double end = World.Clock.RealNow + patience; ; Step())
        {
            // A button that spends takes a press only once it has been seen for a moment, as a person's would be.
            var named = Controls<T>().FindAll(control => IsCalled(control.Object, name) && control is not Button { Interactable: false }
                && control.Object.Get<Arming>() is not { IsArmed: false });
            foreach (var control in named)
                if (World.Ui.Reach(control) is { } point) return point;
            named.ForEach(WheelTowards);
            if (World.Clock.RealNow >= end)
                throw new PlaytestFailure($"No click reaches \"{name}\", only: {string.Join(", ", Buttons().Select(b => b.Object))}");
        }
    }

    void WheelTowards(Control control)
    {
        if (control.Object.GetInParents<ScrollView>() is not { } view) return;
        var away = control.Object.Position - view.Object.Position;
        var over = World.Ui.ToWindow(view.Object.Position.AsVector2());
        World.Input.Post(InputEvent.Scroll(over, MathF.Sign(view.Horizontal ? -away.X : away.Y)));
    }
}
