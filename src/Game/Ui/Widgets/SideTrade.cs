namespace Ravodozevod.Game;

/// <summary>
/// A window's button that pays, set beside one that does not, mirrored about the window's middle. Where the press that
/// opens the window lies on the spot of the one that pays, the two trade sides, so that the next press there, however late,
/// can only take the free one.
/// </summary>
/// <param name="mirrored">What trades sides with it: the free button, and any mark that belongs to either.</param>
public sealed class SideTrade(Button paid, params SceneObject[] mirrored)
{
    static readonly Vector2 Flip = new(-1, 1);

    public bool Traded { get; private set; }

    public void KeepPaidFrom(Vector2 press)
    {
        var (here, there) = (RestPosition(paid.Object.LocalPosition), RestPosition(paid.Object.LocalPosition * new Vector3(Flip, 1)));
        var (home, away) = Traded ? (there, here) : (here, there);
        bool trade = Covers(home, press) && !Covers(away, press);
        if (trade == Traded) return;
        Traded = !Traded;
        foreach (var obj in mirrored.Append(paid.Object).Distinct())
            obj.LocalPosition = obj.LocalPosition with { X = -obj.LocalPosition.X };
    }

    // Where the paid button stands at a local point once its window has popped in to full size.
    Vector2 RestPosition(Vector3 local) => paid.Object.Parent!.Position.AsVector2() + local.AsVector2();

    bool Covers(Vector2 center, Vector2 press) => new Area(center - paid.Size / 2, center + paid.Size / 2).Contains(press);
}
