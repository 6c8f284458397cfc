namespace Ravodozevod.Game;

// Ramps of game time, measured in real time.
public sealed partial class Manager
{
    float TimeSlow_InGame_StartScale = 1, TimeSlow_InGame_TimeMul, TimeSlow_InGame_Time;
    DIR TimeSlow_InGame_EndScale = DIR.None, TimeSlow_YouoDir = DIR.Up;
    LOOPTYPE TimeSlow_LoopType;

    public bool bTimeSlow_InGame { get; private set; }

    /// <summary>The run's own time scale, which a pause leaves alone.</summary>
    public float TimeScale_InGamePlay { get; private set; } = 1;

    public void Init_TimeScale() => SetRunTimeScale(1);

    /// <summary>Takes game time from its present pace Up to full speed or Down to a stop; at once when the duration is 0.</summary>
    public void OnTimeSlow_InGame(DIR timeScale_UpDown, float duration, LOOPTYPE loopType = LOOPTYPE.One)
    {
        bTimeSlow_InGame = duration > 0;
        if (!bTimeSlow_InGame)
        {
            SetRunTimeScale(timeScale_UpDown == DIR.Up ? 1 : 0);
            return;
        }
        (TimeSlow_InGame_StartScale, TimeSlow_InGame_EndScale) = (TimeScale_InGamePlay, timeScale_UpDown);
        (TimeSlow_InGame_Time, TimeSlow_InGame_TimeMul) = (0, 1 / duration);
        (TimeSlow_LoopType, TimeSlow_YouoDir) = (loopType, DIR.Up);
    }

    void Run_TimeSlow()
    {
        if (!bTimeSlow_InGame || Type == TYPE.Pause) return;
        TimeSlow_InGame_Time += RealTime.deltaTime * TimeSlow_InGame_TimeMul * (TimeSlow_YouoDir == DIR.Up ? 1 : -1);
        SetRunTimeScale(Maths.Lerp(TimeSlow_InGame_StartScale, TimeSlow_InGame_EndScale == DIR.Down ? 0 : 1, TimeSlow_InGame_Time));
        if (TimeSlow_InGame_Time < 1) return;
        if (TimeSlow_LoopType == LOOPTYPE.Yoyo) TimeSlow_YouoDir = DIR.Down;
        else bTimeSlow_InGame = false;
    }

    void SetRunTimeScale(float scale) => Time.Scale = TimeScale_InGamePlay = scale;
}
