namespace Ravodozevod.Game;

/// <summary>Keeps a list's scroll area at its size, and returns to the list's start whenever it appears.</summary>
public class CtlScrollView_Rank : Behaviour
{
    const float ContentWidth = 500;

    public required ScrollView scrollRect { get; init; }

    /// <summary>The viewport.</summary>
    public required UiRect RT_Scroll { get; init; }

    /// <summary>The root of the list's entries.</summary>
    public required SceneObject Tm_Item { get; init; }

    public float ScrollRect_LimitSize { get; init; } = 1500;
    public float OffsetStartPosX { get; init; } = 50;
    public float OffsetStartPosY { get; init; } = 50;

    /// <summary>The height of all entries together.</summary>
    public float Size_Item { get; set; } = 300;

    protected virtual float ViewportHeight => ScrollRect_LimitSize;

    public void Update_ScrollSize() => RT_Scroll.Height = ViewportHeight;

    public void Update_Pos(bool updatePos)
    {
        scrollRect.Content.Size = new Vector2(ContentWidth, OffsetStartPosY + Size_Item);
        Tm_Item.LocalPosition = new Vector3(0, OffsetStartPosY, 0);
        if (updatePos) scrollRect.Content.Object.LocalPosition = new Vector3(OffsetStartPosX, OffsetStartPosY, 0);
    }

    protected override void OnEnable()
    {
        Update_ScrollSize();
        Update_Pos(true);
    }

    protected override void Step()
    {
        Update_ScrollSize();
        Update_Pos(false);
    }
}
