namespace Ravodozevod.Game;

/// <summary>
/// A window's button that pays, set beside one that does not, mirrored about the middle of the row that holds them. Where the
/// press that opens the window lies on the spot of the one that pays, the two trade sides, so that the next press there,
/// however late, can only take the free one.
/// </summary>
/// <param name="mirrored">What trades sides with it, all in one row: the free button, the places that hold either, and any mark
/// that belongs to them. The first one's parent is the row.</param>
public sealed class SideTrade(Button paid, params SceneObject[] mirrored)
{
    public bool Traded { get; private set; }

    SceneObject Row => mirrored[0].Parent!;

    public void KeepPaidFrom(Vector2 press)
    {
        var here = RestCenter(paid.Object);
        var there = here with { X = 2 * RestCenter(Row).X - here.X };
        var (home, away) = Traded ? (there, here) : (here, there);
        bool trade = Covers(home, press) && !Covers(away, press);
        if (trade == Traded) return;
        Traded = !Traded;
        foreach (var obj in mirrored.Append(paid.Object).Distinct())
            obj.LocalPosition = obj.LocalPosition with { X = -obj.LocalPosition.X };
    }

    // Where an object stands on the canvas once its window has popped in to full size.
    static Vector2 RestCenter(SceneObject obj)
    {
        var center = Vector2.Zero;
        for (var at = obj; at is not null; at = at.Parent) center += at.LocalPosition.AsVector2();
        return center;
    }

    bool Covers(Vector2 center, Vector2 press) => new Area(center - paid.Size / 2, center + paid.Size / 2).Contains(press);
}
