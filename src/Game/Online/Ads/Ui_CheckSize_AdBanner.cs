namespace Ravodozevod.Game;

/// <summary>The two scales of a layout that would make room for a banner. With banners switched off it does nothing.</summary>
public sealed class Ui_CheckSize_AdBanner : Behaviour
{
    public Vector3 Base_Size { get; init; } = Vector3.One;

    public Vector3 Change_Size { get; init; } = Vector3.One;

    public SceneObject? Tm { get; init; }
}
