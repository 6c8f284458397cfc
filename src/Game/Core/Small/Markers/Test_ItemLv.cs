namespace Ravodozevod.Game;

/// <summary>Marks an object for developers who try item levels. It has no effect in play.</summary>
public sealed class Test_ItemLv : Behaviour;
