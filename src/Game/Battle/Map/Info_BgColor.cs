namespace Ravodozevod.Game;

/// <summary>The colours of land and sea, each list by map number.</summary>
public sealed record Info_BgColor(
    IReadOnlyList<Color> Color_Ambient, IReadOnlyList<float> Saturation, IReadOnlyList<Color> Color_Water, IReadOnlyList<Color> Color_Foam);
