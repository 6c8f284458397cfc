/*
 * Carries plain values with no logic of its own; renaming a property changes the key under which
 * its value is written and looked up.
 */
namespace Ravodozevod.Game;

/// <summary>The player's summary in the database. The property names are its JSON keys.</summary>
public sealed class Json_UserInfo
{
    public string idnum { get; set; } = "";
    public string version { get; set; } = "";
    public int playday { get; set; }
    public string progress { get; set; } = "";
    /// <summary>
    /// The currencies are long, wider than the int in which Manager stores a player value.
    /// </summary>
    public long gem { get; set; }
    public long money { get; set; }
    public long managem { get; set; }
    public long mana { get; set; }
    public long magickey_silver { get; set; }
    public int maxmap { get; set; }
    public int retention { get; set; }
    public string graphic { get; set; } = "";
    public string devicetype { get; set; } = "";
    public string uid { get; set; } = "";
    public string name { get; set; } = "";
}
