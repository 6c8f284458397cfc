namespace Ravodozevod.Game;

/// <summary>Scrolls a particle effect's textures by its playback time.</summary>
public sealed class fx_TexMove : TextureScroller
{
    ParticleEffect? particles;
    float lifetime;

    /// <summary>Time is first mapped through <see cref="MoveCurve"/>, over the life of a particle.</summary>
    public bool bCurve { get; init; }
    public Curve MoveCurve { get; init; } = Curve.Linear;

    public void Init()
    {
        particles = Object.Get<ParticleEffect>();
        lifetime = particles?.StartLifetime ?? 1;
        SetMtl();
    }

    public void SetMtl()
    {
        Mtl = Object.Get<fx_MtlBase>()?.GetMtl();
        if (Mtl is null) return;
        if (!MainTex.Loop) MainTex.SetOffset(Mtl, MainTex.Pos);
        if (!UVoffSet.Loop) UVoffSet.SetOffset(Mtl, UVoffSet.Pos);
    }

    protected override void OnEnable() => Init();

    protected override void Step()
    {
        if (Mtl is not { } material || particles is null) return;
        float time = bCurve ? MoveCurve.Evaluate(particles.PlaybackTime / lifetime) : particles.PlaybackTime;
        // Left free, only the distortion gathers way; the other two start from their texture's offset every frame.
        Write(material,
            PlaceOf(MainTex, time, MainTex.OffsetIn(material)),
            PlaceOf(UVoffSet, time, UVoffSet.PlaceIn(material) + UVoffSet.Pos),
            PlaceOf(UVMaskoffSet, time, UVMaskoffSet.OffsetIn(material)));
    }

    static Vector2 PlaceOf(TextureScroll scroll, float time, Vector2 freeStart) =>
        scroll.Loop ? scroll.Pos + scroll.Speed * time : freeStart + scroll.Speed * RealTime.deltaTime;
}
