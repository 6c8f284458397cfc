namespace Ravodozevod.Game;

/// <summary>Which clock a timed effect follows: game time or real time.</summary>
public enum DELTATIME { TimeScale = 0, UnTimeScale = 1 }
