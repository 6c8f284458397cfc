namespace Ravodozevod.Game;

// Named values of the current run, which effect triggers wait on.
public sealed partial class Manager
{
    readonly Dictionary<string, int> Dic_EventKey = [];

    public void Init_EventKey() => Dic_EventKey.Clear();

    public void SetEventKey(string keyName, int value) => Dic_EventKey[keyName] = value;

    /// <summary>-1 for a name that was never set.</summary>
    public int GetEventKey(string keyName) => Dic_EventKey.GetValueOrDefault(keyName, -1);
}
