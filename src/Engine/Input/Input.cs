namespace Ravodozevod.Engine;

/// <summary>
/// What the player does. The platform posts events whenever it polls and each step takes all that have gathered,
/// so a click shorter than a step is never lost.
/// </summary>
public sealed class Input
{
    List<InputEvent> posted = [], taken = [];

    /// <summary>This step's events, in the order in which they happened.</summary>
    public ReadOnlySpan<InputEvent> Events => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(taken);

    /// <summary>The move keys or the gamepad's stick: x right, y up, at most 1 long, exactly zero when released.</summary>
    public Vector2 Axis { get; set; }

    /// <summary>In window pixels from the top left.</summary>
    public Vector2 Pointer { get; private set; }

    public bool IsPointerDown { get; private set; }

    public void Post(InputEvent inputEvent) => posted.Add(inputEvent);

    /// <summary>Whether this step brought an event of the kind.</summary>
    public bool Has(InputKind kind)
    {
        foreach (var inputEvent in taken)
            if (inputEvent.Kind == kind) return true;
        return false;
    }

    internal void BeginStep()
    {
        (taken, posted) = (posted, taken);
        posted.Clear();
        foreach (var inputEvent in taken)
        {
            if (inputEvent.Kind is InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp) Pointer = inputEvent.Position;
            if (inputEvent.Kind is InputKind.PointerDown) IsPointerDown = true;
            if (inputEvent.Kind is InputKind.PointerUp or InputKind.FocusLost) IsPointerDown = false;
        }
    }
}
