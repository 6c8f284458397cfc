using static Ravodozevod.Game.MenuWorld_LevelBar;

namespace Ravodozevod.Game;

/// <summary>
/// What a level's boss pays, on the level bar. One still to be earned pops in after a moment; one already taken is ticked.
/// </summary>
public sealed class LevelBarMark : Behaviour
{
    const float PopDelay = 0.3f;

    float ShowMark_Delay;

    public required SceneObject Go_Mark { get; init; }
    public required SceneObject Go_Reward { get; init; }
    public required SceneObject Go_Check { get; init; }
    public required ZT_TweenScale sc_TweenScale { get; init; }
    public required Label Text_Count { get; init; }

    public MAKETYPE State { get; private set; } = MAKETYPE.Hide;

    public void Set(MAKETYPE state)
    {
        (State, ShowMark_Delay) = (state, PopDelay);
        Go_Mark.SetActive(state == MAKETYPE.Complete);
        Go_Check.SetActive(state == MAKETYPE.Complete);
        Go_Reward.SetActive(state == MAKETYPE.Show);
        sc_TweenScale.OnEndPos();
    }

    protected override void Step()
    {
        if (State != MAKETYPE.Show || Go_Mark.Active || (ShowMark_Delay -= Time.Delta) > 0) return;
        Go_Mark.SetActive(true);
        sc_TweenScale.OnPlay();
    }
}
