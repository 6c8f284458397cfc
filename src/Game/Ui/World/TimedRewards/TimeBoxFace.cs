/*
 * Groups the widgets that MenuWorld_DailyItem switches for one box, which shows Go_Open when
 * ready, and Go_Hide with Go_Timer while it waits.
 */
namespace Ravodozevod.Game;

/// <summary>The widgets of one time box.</summary>
public sealed class TimeBoxFace
{
    public required SceneObject Go_Lock { get; init; }
    public required SceneObject Go_Img { get; init; }
    public required SceneObject Go_Hide { get; init; }
    public required SceneObject Go_Open { get; init; }
    public required SceneObject Go_Timer { get; init; }
    /// <summary>
    /// Empty while locked, the ready text when ready, otherwise the countdown.
    /// </summary>
    public required Label Text_State { get; init; }
    public required ui_Shake Shake_Img { get; init; }
    public required SceneObject Go_Explain_Unlock { get; init; }
    public required Label Text_Explain_Unlock { get; init; }
}
