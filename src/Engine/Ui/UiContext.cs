namespace Ravodozevod.Engine;

/// <summary>What a UI object inherits from those above it.</summary>
/// <param name="Transform">From the object's space to the canvas.</param>
/// <param name="Clip">The part of the canvas in which it is drawn and hit.</param>
/// <param name="Look">The state of the button that it is part of.</param>
public record struct UiContext(Matrix3x2 Transform, Area Clip, float Alpha = 1, int Order = 0, ButtonLook Look = ButtonLook.Normal);
