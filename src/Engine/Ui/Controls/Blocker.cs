namespace Ravodozevod.Engine;

/// <summary>Swallows the pointer within its rectangle, as the ground of a popup or a lock screen does.</summary>
public sealed class Blocker : Control;
