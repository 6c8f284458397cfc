/*
 * Adds up frame time from each enabling and sends speed times that clock as the place of each
 * texture. The clock waits while no material is set.
 */
namespace Ravodozevod.Game;

/// <summary>Scrolls a material's textures by a clock of its own.</summary>
public sealed class fx_TextMove_NoParticle : TextureScroller
{
    public enum TIMETYPE { TimeScale = 0, UnTimeScale = 1 }

    float moveTime;

    public TIMETYPE TimeType { get; init; }

    protected override void OnEnable() => moveTime = 0;

    protected override void Step()
    {
        if (Mtl is null) return;
        // The time type chooses which frame time DeltaOf returns.
        moveTime += Time.DeltaOf(TimeType == TIMETYPE.UnTimeScale);
        Write(Mtl, MainTex.Speed * moveTime, UVoffSet.Speed * moveTime, UVMaskoffSet.Speed * moveTime);
    }
}
