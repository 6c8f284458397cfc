namespace Ravodozevod.Game;

/// <summary>Whom an entry acts on: the hero for <see cref="Player"/>, otherwise the show player's own actor.</summary>
public enum TARGETTPYE { My = 0, Player = 1, Player_Sub = 2, None = 99 }
