/*
 * Starts clips on the animator and keeps a number for the base-layer clip last started through the
 * five-argument Play. Clip names are turned into numbers on first use, and the idle and run checks
 * compare those numbers. PlayAttack, Play_Run and CutscenePlay leave the remembered number alone.
 * At most one delayed clip is pending, and most ways of starting another clip cancel it first.
 */
namespace Ravodozevod.Game;

/// <summary>Plays a unit's clips by name, and knows whether its idle or its run clip is the one playing.</summary>
public sealed class UnitAnimation : Behaviour
{
    const int Unknown = -1, FirstIdleNum = 10, FirstOtherNum = 25, UpperLayer = 1;
    const string RunBlend = "Blend_0", AimPose = "idle01_aim01";

    readonly Dictionary<string, int> AnimationNum = [];
    Routine? co_DelayPlay;
    /// <summary>
    /// Clip numbers start at 10, so the initial 0 of the idle and run numbers matches no clip until
    /// SetIdleNum and SetRunNum are called.
    /// </summary>
    int PlayNum = Unknown, AniNum_Idle, AniNum_Run;

    public required Animator sc_Ani { get; init; }

    /// <summary>Numbers the clips, once: idle ones from 10 in turn, and any other 25 plus its place in the list.</summary>
    public void Init()
    {
        if (AnimationNum.Count > 0) return;
        int nextIdle = FirstIdleNum;
        foreach (var (index, name) in sc_Ani.Clips.Keys.Index())
        {
            bool isIdle = name.Contains("idle");
            // Clips run01, idle01, attack01 in that order get 25, 10 and 27. There is room for 15
            // idle clips, 10 to 24; a 16th would get 25, which a non-idle clip in first place also
            // has.
            if (isIdle && nextIdle >= FirstOtherNum) Log.Error("Idle(Foot Ik) Num > 15");
            AnimationNum[name] = isIdle ? nextIdle++ : FirstOtherNum + index;
        }
    }

    /// <summary>Gives 1, or -1 for a clip that the model lacks. The fade and the start are shares of the clip's length.</summary>
    public int Play(string name, int layer, float normalizedTransitionDuration, float startTime, float playSpeed)
    {
        // Happens before the name is looked up, so a missing clip still cancels the pending one,
        // while the clip now playing goes on.
        StopDelayPlay();
        if (!sc_Ani.Clips.TryGetValue(name, out var clip)) return Unknown;
        if (layer == 0) PlayNum = GetAnimationNum(name);
        // The animator takes the fade as a length: 0.2 of a clip 1.5 long is passed as 0.3. The
        // start stays a share.
        sc_Ani.Play(name, normalizedTransitionDuration * clip.Length, startTime, layer);
        sc_Ani.Speed = playSpeed;
        return 1;
    }

    public void Play(string name)
    {
        StopDelayPlay();
        CutscenePlay(name);
    }

    public void PlayAttack(string name)
    {
        StopDelayPlay();
        sc_Ani.Play(name, layer: UpperLayer);
    }

    public void CutscenePlay(string name) => sc_Ani.Play(name);

    public void Play_Run() => sc_Ani.Play(RunBlend);

    public void DelayPlay(string name, float time)
    {
        StopDelayPlay();
        co_DelayPlay = StartRoutine(IE_Play(name, time));
    }

    public void StopDelayPlay() => co_DelayPlay?.Stop();

    public void Stop() => sc_Ani.Stop();

    public void SetLayerWeight(int layerNum, float weight) => sc_Ani.SetLayerWeight(layerNum, weight);

    public void SetPcLayerWeight(int layerNum, float weight)
    {
        // Layers above the upper one need the aim pose running before their weight counts; layer 1
        // keeps the clip that PlayAttack gave it.
        if (layerNum > UpperLayer) sc_Ani.Play(AimPose, layer: layerNum);
        SetLayerWeight(layerNum, weight);
    }

    public void SetIdleNum(string idleName) => AniNum_Idle = GetAnimationNum(idleName);

    public void SetRunNum(string runName) => AniNum_Run = GetAnimationNum(runName);

    public bool GetPlayAni_Idle() => PlayNum == AniNum_Idle;

    public bool GetPlayAni_Run() => PlayNum == AniNum_Run;

    /// <summary>
    /// A missing clip also has the number -1, so without the first test it would seem to be playing
    /// before any clip has started.
    /// </summary>
    public bool isPlay(string name) => PlayNum != Unknown && GetAnimationNum(name) == PlayNum;

    public int GetAnimationNum(string name)
    {
        Init();
        return AnimationNum.GetValueOrDefault(name, Unknown);
    }

    IEnumerator<Wait> IE_Play(string name, float delay)
    {
        yield return Wait.Seconds(delay);
        // Uses CutscenePlay because Play would first stop the very routine that is running here.
        CutscenePlay(name);
    }
}
