namespace Ravodozevod.Engine;

/// <summary>The clip that one layer of an animator plays, and the pose that it fades from.</summary>
sealed class AnimationLayer(Model model)
{
    readonly BonePose[] fadeFrom = [.. model.Bones.Select(_ => BonePose.Rest)];
    readonly BonePose[] pose = new BonePose[model.Bones.Count];
    float fadeLength, fadeLeft;

    public Clip? Clip { get; private set; }
    public float Weight { get; set; }

    /// <summary>The share of the clip that has been played.</summary>
    public float Progress { get; private set; }

    /// <summary>For each bone, whether the last sample moved it.</summary>
    public bool[] Driven { get; } = new bool[model.Bones.Count];

    public void Play(Clip clip, float fade, float start)
    {
        fadeLength = Clip is null ? 0 : fade;
        if (fadeLength > 0) Sample().CopyTo(fadeFrom);
        (Clip, Progress, fadeLeft) = (clip, start, fadeLength);
    }

    public void Advance(float seconds)
    {
        if (Clip is null) return;
        fadeLeft -= seconds;
        Progress += seconds / Clip.Length;
        Progress = Clip.Loop ? Progress - MathF.Floor(Progress) : Maths.Clamp01(Progress);
    }

    public Span<BonePose> Sample()
    {
        Array.Fill(pose, BonePose.Rest);
        Array.Clear(Driven);
        foreach (var track in Clip?.Tracks ?? [])
        {
            int bone = model.FindBone(track.Bone);
            if (bone < 0) continue;
            track.Apply(ref pose[bone], Progress);
            Driven[bone] = true;
        }

        if (fadeLeft > 0)
        {
            for (int i = 0; i < pose.Length; i++)
                pose[i] = BonePose.Lerp(pose[i], fadeFrom[i], fadeLeft / fadeLength);
        }

        return pose;
    }
}
