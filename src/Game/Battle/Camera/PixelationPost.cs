namespace Ravodozevod.Game;

/// <summary>Coarsens a camera's picture into cells of few colours while it is enabled.</summary>
public sealed class PixelationPost(Camera camera) : Behaviour
{
    /// <summary>In hundredths of the picture's height.</summary>
    public float _cellSize { get; set; } = 0.025f;
    public int _colorBits { get; set; } = 8;

    protected override void LateStep() => (camera.PixelCell, camera.ColorBits) = (_cellSize * 0.01f, _colorBits);

    protected override void OnDisable() => camera.PixelCell = 0;
}
