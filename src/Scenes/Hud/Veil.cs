namespace Ravodozevod.Scenes;

/// <summary>
/// Hides what floats over the fight while the dimmed ground of any window lies over it, so that nothing of it shows through, and
/// brings it back quickly once none does.
/// </summary>
sealed class Veil : Behaviour
{
    const float ReturnTime = 0.2f;

    // How dark the ground of a window is at the least.
    const float WindowDim = 0.7f;

    SceneObject[]? dims;

    public required UiGroup Group { get; init; }

    /// <summary>Hides the layer while a window's dimmed ground lies over it.</summary>
    public static SceneObject Over(SceneObject layer) =>
        layer.Add(new Veil { Group = layer.Get<UiGroup>() ?? layer.Add<UiGroup>() }).Object;

    // Late, so that a window opened in this step is seen before the frame is drawn.
    protected override void LateStep()
    {
        // The windows are all built by the first fight.
        dims ??= FindDims();
        Group.Alpha = Covered(dims) ? 0 : MathF.Min(1, Group.Alpha + Time.RealDelta / ReturnTime);
    }

    static bool Covered(SceneObject[] dims)
    {
        foreach (var dim in dims)
            if (dim.ActiveInTree) return true;
        return false;
    }

    // The lesson of the first battle dims the fight more lightly, to talk about it with the practice enemy's pointer still in sight.
    static SceneObject[] FindDims() =>
    [
        .. World.Current.FindAll<Blocker>().SelectMany(blocker => blocker.Object.Children)
            .Where(child => child.Name == Kit.DimName && child.Get<Image>() is { Color.A: >= WindowDim }),
    ];
}
