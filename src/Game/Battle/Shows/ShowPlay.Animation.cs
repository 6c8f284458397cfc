/*
 * Starts and ends the clips of the playing show. run_PlayShow calls StepAnimation before the other
 * tracks, and PlayReset plays the StartAniplay entries directly, without marking them as started.
 */
namespace Ravodozevod.Game;

public sealed partial class ShowPlay
{
    /// <summary>
    /// Index of the clip that was last due to start, or -1 after a reset. With clip 0 running from
    /// 0 to 1 and clip 1 starting at 0.8, the end of clip 0 finds 1 here and leaves the animator
    /// running.
    /// </summary>
    int lastClip = -1;

    /// <summary>Plays a clip by name, outside any show.</summary>
    public bool AnimationPlay(string clip, bool layer) => AnimationPlay(new ShowData_Animation(clip) { Layer = layer });

    void StepAnimation(ShowData_Animation[] track)
    {
        for (int i = 0; i < track.Length; i++)
        {
            // Clips own the first slots of progress, so the track index serves as the slot; the
            // other tracks count on from there.
            ref var state = ref progress[i].State;
            if (state == SHOWPLAY_STATE.Stand && PlayTime >= track[i].StartTime)
            {
                // A clip that fails to play stays due, and is tried again at every step.
                lastClip = i;
                if (AnimationPlay(track[i])) state = SHOWPLAY_STATE.Start;
            }
            else if (state == SHOWPLAY_STATE.Start && PlayTime >= track[i].EndTime)
            {
                state = SHOWPLAY_STATE.End;
                if (i == lastClip) StopAnimator();
            }
        }
    }

    bool AnimationPlay(ShowData_Animation entry)
    {
        // With no animator the clip counts as played, or it would be retried at every step.
        if (Ani_Humanoid is null && Ani_Legacy is null) return true;
        float start = entry.JumpTimeRandom ? Rng.Cosmetic.Float(0, entry.JumpTime) : entry.JumpTime;
        if (entry.TargetType == TARGETTPYE.Player)
            return Manager.Instance.Unit_Main.sc_Unit_Animation.Play(entry.Ani_Name, 0, entry.Blend, start, PlaySpeed) != 0;
        if (AnimationType == ANITYPE.Humanoid && Ani_Humanoid is not null)
        {
            if (entry.Layer) Ani_Humanoid.SetLayerWeight(1, 1);
            return Ani_Humanoid.Play(entry.Ani_Name, entry.Layer ? 1 : 0, entry.Blend, start, PlaySpeed) != 0;
        }
        // A blended legacy clip counts as started whatever Play returns; only one without a blend
        // can fail.
        return AnimationType == ANITYPE.Legacy && Ani_Legacy is not null
            && (Ani_Legacy.Play(entry.Ani_Name, entry.Blend) || entry.Blend != 0);
    }

    void StopAnimator()
    {
        if (AnimationType == ANITYPE.Humanoid) Ani_Humanoid?.Stop();
        else if (AnimationType == ANITYPE.Legacy) Ani_Legacy?.Stop();
    }
}
