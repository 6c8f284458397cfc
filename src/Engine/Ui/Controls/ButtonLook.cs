namespace Ravodozevod.Engine;

/// <summary>How a button and everything on it is shaded.</summary>
public enum ButtonLook { Normal, Hovered, Pressed, Disabled }
