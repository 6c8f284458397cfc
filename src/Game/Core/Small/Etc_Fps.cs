/*
 * Feeds the meter once in every step, because its smoothing advances with each call, and shows the
 * result.
 */
namespace Ravodozevod.Game;

/// <summary>Shows the frame rate in a label.</summary>
public sealed class Etc_Fps : Behaviour
{
    readonly FrameRateMeter frameRate = new();

    public required Label Label_Fps { get; init; }

    protected override void Step() => Label_Fps.Write($"fps : {frameRate.Measure()}");

    protected override void OnDisable() => Log.Debug($"OnDisable : {Object.Name}");
}
