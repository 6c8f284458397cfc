namespace Ravodozevod.Game;

/// <summary>Acts on the scene. Value1 is a shake's power in tenths, or whether the child named Txt is switched on.</summary>
public sealed record ShowData_EventKey(SHOWEVENTKEY EventKey, int Value1 = 0, string Txt = "") : ShowData
{
    /// <summary>The entry is skipped.</summary>
    public bool Pass_Switch { get; init; }
}
