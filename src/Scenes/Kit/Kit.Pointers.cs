namespace Ravodozevod.Scenes;

public static partial class Kit
{
    const float WordsLift = 196, WordsPadding = 46, WordsMargin = 48, HandSize = 150, HandReach = 40;

    /// <summary>
    /// A hidden hand that taps this object, with a few words beyond it. It draws over the object's neighbours, and waits
    /// while a window covers the object.
    /// </summary>
    /// <param name="words">May break into lines, to fit a narrow gap between the neighbours.</param>
    /// <param name="order">Just over the screen or window that holds the object.</param>
    /// <param name="shift">Moves the words sideways, away from the screen's edge.</param>
    /// <param name="lift">How far beyond the object's edge the words stand, to keep them off a neighbour's title; below
    /// the edge, they stand beside the object.</param>
    /// <param name="hand">The hand's size, and how far beyond the object's edge it stands, to keep it off a neighbour.</param>
    public static SceneObject Pointer(this SceneObject target, string words, bool above = true, int order = UiOrder.Bars + 1,
        float shift = 0, float lift = WordsLift, (float Size, float Reach)? hand = null)
    {
        float side = above ? 1 : -1, edge = side * target.Rect.Height / 2;
        var pointer = target.Group("Pointer").Add(new Canvas { Order = order }).Object.Hidden();
        var look = pointer.Group("Look");
        pointer.Add(new PointerYield { Target = target, Look = look });
        look.Highlight().Object.Pulse(0.06f, 0.4f);
        var (handSize, reach) = hand ?? (HandSize, HandReach);
        look.Icon("icons/hand", handSize).At(side * -14, edge + side * reach).Turned(above ? 180 : 0).Object.Bob(0, side * 26, 0.4f);

        var style = Theme.Figure with { Color = Theme.Ink, Outline = 0 };
        float textHeight = style.Size * 1.25f * (words.Count(letter => letter == '\n') + 1);
        var note = look.Plate(0, textHeight + WordsPadding, Theme.Ink).Named("Words").At(shift, edge + side * lift).Object;
        note.PopIn(0.3f, 0.4f).Plate(0, 0, Color.White).Cover(6);
        note.Rect.Width = note.Text(words, style, Theme.Inner, textHeight).PreferredWidth + WordsMargin;
        return pointer;
    }
}
