namespace Ravodozevod.Game;

/// <summary>Owns the player values, the sign-in and the operators' notice, from the start-up scene to the end of the process.</summary>
public sealed partial class GameCenter : Behaviour
{
    /// <summary>Where the player values came from.</summary>
    public enum SAVEDATASTATE
    {
        /// <summary>A legacy saved game waits in <see cref="CloudLoadData_Info"/>.</summary>
        CloudLoad = 0,
        LocalLoad = 1,

        /// <summary>There is no legacy saved game, so the values are the database's.</summary>
        SaveFileNull = 2,
        Failed = 3,
        Complete_CloudSave = 4,
        Complete_CloudLoad = 5,
        None = 99,
    }

    public const int ValueCount = 10_000;

    /// <summary>The name of the legacy saved game, and the base name of a guest's save file.</summary>
    public const string FileName = "RAVODOZEVOD";

    const float NoticeDelay = 0.2f;

    public static GameCenter Instance => World.Current.Find<GameCenter>()!;

    public int[] IdInfo { get; } = new int[ValueCount];

    public SAVEDATASTATE LoadDataState { get; set; } = SAVEDATASTATE.None;

    public Info_Notice sc_Notice { get; } = new();

    public void Check_Notice() => Manager_OnlineDb.Instance.Read_Notice(ACTION_NoticeEnd, NoticeDelay);

    /// <summary>There is a notice to show that the player has not closed before.</summary>
    public bool ActiveNotice() => sc_Notice is { Active: true, Show: 1 } && sc_Notice.Id != IdInfo[(int)IDINFO.NoticeId];

    void ACTION_NoticeEnd(bool ok) => sc_Notice.Active = ok;
}
