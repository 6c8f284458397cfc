namespace Ravodozevod.Desktop;

/// <summary>A rasterised picture or glyph: its atlas page and its pixels there.</summary>
/// <param name="Origin">For a glyph, where the pen stands within those pixels.</param>
readonly record struct Sprite(uint Texture, Area Pixels, Vector2 Origin = default);
