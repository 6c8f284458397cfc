namespace Ravodozevod.Game;

/// <summary>The collider layers and tags of the game, and which layers meet.</summary>
public static class Layers
{
    public const int CHR = 1, BG = 2, BG_ROAD = 3, BG_BREAK = 4;

    /// <summary>Hit boxes, projectiles and exits: whatever listens for contacts. No ray looks for these.</summary>
    public const int Sensor = 5;

    public const string TagCHR = "CHR", TagBG = "BG", TagBG_BREAK = "BG_BREAK";

    public static void AllowContacts(Physics physics)
    {
        physics.Allow(Sensor, CHR);
        physics.Allow(Sensor, BG);
        physics.Allow(Sensor, BG_BREAK);
    }
}
