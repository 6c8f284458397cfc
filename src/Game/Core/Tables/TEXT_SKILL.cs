namespace Ravodozevod.Game;

/// <summary>The text columns of the skill-text table.</summary>
public enum TEXT_SKILL { Name = 2, Explane = 3, Stat_0 = 4, Stat_1 = 5 }
