namespace Ravodozevod.Scenes;

/// <summary>The colours of buttons, ribbons and bars: gold is the main action, green confirms, blue is any other, red is danger.</summary>
public enum Hue { Gold, Green, Blue, Red, Purple, Grey, Dark }
