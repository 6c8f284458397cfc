namespace Ravodozevod.Playtest;

/// <summary>
/// Finds a pointer whose hand or words lie over a button other than the one it points at: the player cannot see that
/// button whole, and a click on the hand goes to it.
/// </summary>
public static class PointerAudit
{
    /// <summary>Points a side across each drawn part of a pointer at which a click is tried.</summary>
    const int ProbesAcross = 5;

    /// <summary>The ring drawn around the target, which hugs it by design.</summary>
    const string Ring = "Highlight";

    public static List<string> Problems(UiSystem ui)
    {
        var items = ui.Collect().ToArray();
        List<string> problems = [];
        // A text's rectangle may reach far beyond its letters, but never beyond the plate that it stands on.
        foreach (var part in items.Where(item => item.Widget is Image && item.Widget.Object.Name != Ring))
        {
            if (part.Widget.Object.GetInParents<PointerYield>() is not { } pointer) continue;
            var covered = UiProbes.Spread(part.Bounds.Intersect(part.Context.Clip), ProbesAcross)
                .Select(point => UiProbes.HitTest(items, point))
                .OfType<Button>()
                .FirstOrDefault(button => !IsOwn(items, button, pointer));
            if (covered is not null) problems.Add($"the pointer at {pointer.Target.Path} covers the button {covered.Object.Path}");
        }
        return [.. problems.Distinct()];
    }

    // What the pointer points at, directly or through a box that follows it from outside a scroll view, or a button that
    // the pointer itself is.
    static bool IsOwn(UiItem[] items, Button button, PointerYield pointer) =>
        button.Object == pointer.Object || button.Object.IsUnder(pointer.Object)
        || items.Any(item => item.Widget == button && item.Contains(pointer.Target.Position.AsVector2()));
}
