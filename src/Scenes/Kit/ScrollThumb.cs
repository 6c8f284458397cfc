namespace Ravodozevod.Scenes;

/// <summary>Shows along the right edge of a scroll view that there is more, and where the view is.</summary>
sealed class ScrollThumb : Behaviour
{
    const float Inset = 8, ShortestThumb = 60;

    public required ScrollView View { get; init; }
    public required Image Thumb { get; init; }

    protected override void OnEnable() => LateStep();

    protected override void LateStep()
    {
        if (!Thumb.Object.SetActive(View.MaxOffset > 0).Active) return;
        float track = View.Size.Y - 2 * Inset;
        Thumb.Rect.Height = MathF.Max(ShortestThumb, track * View.Size.Y / View.Content.Height);
        Thumb.Object.At(View.Size.X / 2 - Inset, (0.5f - View.Offset / View.MaxOffset) * (track - Thumb.Rect.Height));
    }
}
