namespace Ravodozevod.Game;

/// <summary>Marks a figure whose clips are being tried out.</summary>
public sealed class Editor_AniPlay : Behaviour;
