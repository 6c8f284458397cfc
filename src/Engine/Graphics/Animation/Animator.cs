namespace Ravodozevod.Engine;

/// <summary>
/// Plays a model's clips on its view. Layer 1 overrides the bones that its clip moves, as far as its weight says.
/// Poses are worked out only when something draws the view or follows a bone.
/// </summary>
public sealed class Animator : Behaviour
{
    readonly AnimationLayer[] layers;
    bool stopped, changed = true;

    public Animator(ModelView view)
    {
        View = view;
        view.Animator = this;
        layers = [new(view.Model), new(view.Model)];
    }

    public ModelView View { get; }
    public IReadOnlyDictionary<string, Clip> Clips => View.Model.Clips;

    /// <summary>For both layers.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on while game time stands still.</summary>
    public bool RealTime { get; set; }

    /// <summary>A clip to start whenever the animator is enabled.</summary>
    public string? AutoPlay { get; init; }

    /// <summary>The name of the clip on layer 0.</summary>
    public string? Playing => stopped ? null : layers[0].Clip?.Name;

    /// <summary>Starts a clip afresh. Gives false, and changes nothing, when there is no such clip or layer.</summary>
    /// <param name="name">The clip.</param>
    /// <param name="fade">Seconds of cross-fade.</param>
    /// <param name="start">Where to begin, as a share of the clip's length.</param>
    /// <param name="layer">0 or 1.</param>
    public bool Play(string name, float fade = 0, float start = 0, int layer = 0)
    {
        if ((uint)layer >= layers.Length || !Clips.TryGetValue(name, out var clip)) return false;
        layers[layer].Play(clip, fade, start);
        stopped = false;
        ShowChange();
        return true;
    }

    /// <summary>Holds the pose until the next play.</summary>
    public void Stop() => stopped = true;

    /// <summary>Only layer 1 has a weight; it starts at 0.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer != 1) return;
        layers[layer].Weight = Maths.Clamp01(weight);
        ShowChange();
    }

    protected override void OnEnable()
    {
        if (AutoPlay is not null) Play(AutoPlay);
    }

    protected override void Step()
    {
        float seconds = Time.DeltaOf(RealTime) * Speed;
        if (stopped || seconds == 0) return;
        foreach (var layer in layers)
            layer.Advance(seconds);
        ShowChange();
    }

    internal void Write(Span<Matrix4x4> matrices)
    {
        if (!changed) return;
        changed = false;
        var pose = layers[0].Sample();
        if (layers[1] is { Weight: > 0 } upper)
        {
            var over = upper.Sample();
            for (int i = 0; i < pose.Length; i++)
                if (upper.Driven[i]) pose[i] = BonePose.Lerp(pose[i], over[i], upper.Weight);
        }

        for (int i = 0; i < pose.Length; i++)
        {
            var bone = View.Model.Bones[i];
            matrices[i] = bone.Parent < 0 ? pose[i].About(bone.Pivot) : pose[i].About(bone.Pivot) * matrices[bone.Parent];
        }
    }

    void ShowChange()
    {
        changed = true;
        View.MoveBoneObjects();
    }
}
