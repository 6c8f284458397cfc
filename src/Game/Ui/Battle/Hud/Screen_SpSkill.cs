namespace Ravodozevod.Game;

/// <summary>The cut-in of a special skill: the fight stops for the hero's picture, and the skill starts when it goes.</summary>
public sealed class Screen_SpSkill : Behaviour
{
    const float TimeRamp = 0.1f;

    Action<bool>? ACTION_End;
    bool ActionState;
    float CurrentTime;

    /// <summary>By <see cref="Manager_Skill.TYPE"/>; empty for an element without a special skill.</summary>
    public required SceneObject?[] Go_Root_Screen { get; init; }
    public required SceneObject[] Go_Root_Chr0 { get; init; }
    public required SceneObject[] Go_Root_Chr1 { get; init; }
    public float Duration { get; init; } = 4;
    public AudioClip? Sound_Show { get; init; }
    public AudioClip? Sound_End { get; init; }

    public void Show(Manager_Skill.TYPE type, Action<bool> actionEnd, bool actionState)
    {
        (CurrentTime, ACTION_End, ActionState) = (0, actionEnd, actionState);
        Manager.Instance.OnTimeSlow_InGame(DIR.Down, TimeRamp);
        Info.SceneObjArray_Active((int)type, Go_Root_Screen);
        ShowHero(Manager.Instance.GetInfo(IDINFO.CurrentChrNum));
        Object.SetActive(true);
        Play(Sound_Show);
    }

    /// <summary>Leaves game time as it is, and starts no skill.</summary>
    public void Hide() => Object.SetActive(false);

    protected override void Step()
    {
        if ((CurrentTime += Time.RealDelta) <= Duration) return;
        Manager.Instance.OnTimeSlow_InGame(DIR.Up, TimeRamp);
        Hide();
        ACTION_End?.Invoke(ActionState);
        Play(Sound_End);
    }

    static void Play(AudioClip? clip) =>
        Sound.Instance.Play(Sound.SOUNDEFFECTTYPE.Ui, clip, Sound.HearingDistance, Manager.Instance.Unit_Main.Object.Position);

    void ShowHero(int hero)
    {
        if (hero is not (0 or 1)) return;
        foreach (var art in Go_Root_Chr0) art.SetActive(hero == 0);
        foreach (var art in Go_Root_Chr1) art.SetActive(hero == 1);
    }
}
