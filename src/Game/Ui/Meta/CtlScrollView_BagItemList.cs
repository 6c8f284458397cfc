namespace Ravodozevod.Game;

/// <summary>The scroll area of the bag's items, which reaches no further than a marker at the list's end.</summary>
public sealed class CtlScrollView_BagItemList : CtlScrollView_Rank
{
    public required SceneObject RT_ScrollRectEndPoint { get; init; }

    protected override float ViewportHeight => MathF.Min(MathF.Abs(RT_ScrollRectEndPoint.LocalPosition.Y), ScrollRect_LimitSize);
}
