namespace Ravodozevod.Game;

/// <summary>What an actor does over a short span, track by track. It is immutable: each player keeps its own place in it.</summary>
public sealed record Info_ShowInfo
{
    public string Name { get; init; } = "";
    public float Length { get; init; } = 1;
    public bool Loop { get; init; }

    /// <summary>The player rests in the frame after the start.</summary>
    public bool OneFrameJump { get; init; }

    public ShowData_Animation[] AnimationList { get; init; } = [];
    public ShowData_SpawnObjetPool[] SpawnObjetPoolList { get; init; } = [];
    public ShowData_EventKey[] EventKey { get; init; } = [];
    public ShowData_UnitAction[] UnitAction { get; init; } = [];
    public ShowData_Sound[] Sound { get; init; } = [];
    public ShowData_Fx[] Fx { get; init; } = [];

    public int EntryCount =>
        AnimationList.Length + SpawnObjetPoolList.Length + EventKey.Length + UnitAction.Length + Sound.Length + Fx.Length;

    /// <summary>The start of the first hit after the given time, or 0 when none follows.</summary>
    public float GetHitTime(float checkTime)
    {
        foreach (var action in UnitAction)
            if (action.EventKey == SHOWPCENTKEY.AT_Hit && action.StartTime > checkTime) return action.StartTime;
        return 0;
    }

    public Info_ShowInfo Copy() => this;

    /// <summary>The show with every track in the order of its times.</summary>
    public Info_ShowInfo Sort() => this with
    {
        AnimationList = Sorted(AnimationList),
        SpawnObjetPoolList = Sorted(SpawnObjetPoolList),
        EventKey = Sorted(EventKey),
        UnitAction = Sorted(UnitAction),
        Sound = Sorted(Sound),
        Fx = [.. Fx.OrderBy(entry => GetSortValue(entry.StartTime, 0))],
    };

    public static int GetSortValue(float startTime, float endTime) => (int)(startTime * 1000 + endTime * 10);

    static T[] Sorted<T>(T[] track) where T : ShowData => [.. track.OrderBy(entry => GetSortValue(entry.StartTime, entry.EndTime))];
}
