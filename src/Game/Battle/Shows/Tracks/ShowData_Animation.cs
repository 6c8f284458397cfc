namespace Ravodozevod.Game;

/// <summary>Plays a clip, and stops the animator at its end unless a later clip has taken over.</summary>
public sealed record ShowData_Animation(string Ani_Name) : ShowData
{
    /// <summary>Plays on the animator's second layer.</summary>
    public bool Layer { get; init; }

    /// <summary>Also plays whenever the show is reset.</summary>
    public bool StartAniplay { get; init; }
    public float Blend { get; init; } = 0.1f;

    /// <summary>The start point within the clip, or the latest one with <see cref="JumpTimeRandom"/>.</summary>
    public float JumpTime { get; init; }
    public bool JumpTimeRandom { get; init; }
}
