namespace Ravodozevod.Game;

/// <summary>Puts its object at a relative point of a rectangle, once each time it is enabled.</summary>
public sealed class Ui_Pos : Behaviour
{
    bool bInit;

    public UiRect? RTM_Main { get; init; }

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pos { get; set; } = new(0.5f);

    public Vector2 OffsetPos { get; set; }

    /// <summary>Shrinks the object on a screen wider than <see cref="ScreenSize_Lock"/>.</summary>
    public bool ScreenSizeActive { get; init; }

    public float LimitSizeUp { get; init; } = 1;
    public float ScreenSize_Lock { get; init; } = 1.7777f;
    public bool OffsetBanner { get; init; }
    public float OffsetBannerPosY { get; init; }

    public void UpdatePos() => Pos_Update();

    protected override void OnEnable()
    {
        bInit = false;
        if (ScreenSizeActive) ScreenSize_Update();
    }

    protected override void LateStep()
    {
        if (!bInit) Pos_Update();
    }

    void ScreenSize_Update()
    {
        var screen = World.Current.Ui.Viewport.Size;
        if (screen is { X: > 0, Y: > 0 }) Object.LocalScale = new Vector3(MathF.Min(LimitSizeUp, ScreenSize_Lock / (screen.X / screen.Y)));
    }

    void Pos_Update()
    {
        if (RTM_Main is not { Width: > 0, Height: > 0 }) return;
        bInit = true;
        Object.Position = RTM_Main.Object.ToWorld(new Vector3((Pos - new Vector2(0.5f)) * RTM_Main.Size, 0));
        Object.LocalPosition += new Vector3(OffsetPos.X, OffsetPos.Y + (OffsetBanner ? OffsetBannerPosY : 0), 0);
    }
}
