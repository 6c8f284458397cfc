/*
 * Runs the life of a flying skill object in two phases, flight and impact, with bUpdate telling
 * them apart. A subclass launches with Init_Move; Step then advances MoveTime and calls Run_Move,
 * which places the object and calls Death on arrival. Death swaps the flight look for the impact
 * look, and Step hides the object when ImpactTime has passed.
 */
namespace Ravodozevod.Game;

/// <summary>A skill object that flies to its target, shows its impact for a while, and returns to its pool.</summary>
public abstract class EtcUnit_Missile : EtcUnit
{
    const float ImpactTime = 2, Slowest = 0.1f, ShortestWay = 0.01f;

    readonly DAMAGEINFO DamageInfo = new();
    float MoveTimeMul = 1, sinceImpact;
    bool bUpdate;

    /// <summary>
    /// Kept at 0.1 or more, so that a flight always makes progress.
    /// </summary>
    public float Speed { get; init => field = MathF.Max(value, Slowest); } = 1;

    /// <summary>The look in flight.</summary>
    public SceneObject? Fx_Start { get; init; }

    /// <summary>The look of the impact.</summary>
    public SceneObject? Fx_End { get; init; }
    public AudioClip? Sound_Show { get; init; }
    public float SoundVoulme_Show { get; init; } = 1;
    public AudioClip? Sound_Death { get; init; }
    public float SoundVoulme_Death { get; init; } = 1;

    protected Vector3 StartPos { get; private set; }

    /// <summary>From 0 at the launch to 1 at the target.</summary>
    protected float MoveTime { get; private set; }

    protected static Stat HeroStat => Manager.Instance.Unit_Main.sc_Stat;

    public void Death()
    {
        SetFlying(false);
        BattleSound.Play(Sound_Death, Object.Position, SoundVoulme_Death);
    }

    public void Hide() => Object.SetActive(false);

    protected abstract void Run_Move();

    protected static bool IsGone(Unit unit) => unit.GetDeath() || !unit.Object.ActiveInTree;

    protected void Init_Move(Vector3 target)
    {
        BattleSound.Play(Sound_Show, Object.Position, SoundVoulme_Show);
        SetFlying(true);
        StartPos = Object.Position;
        MoveTime = 0;
        // Turns speed into a share of the way per second: speed 5 over a distance of 10 gives 0.5,
        // a flight of two seconds. The minimum distance prevents a division by zero when the
        // launch is on the target.
        MoveTimeMul = Speed / MathF.Max(Vector3.Distance(StartPos, target), ShortestWay);
    }

    protected void Strike(Unit target, long power) => target.Damage(DamageInfo.Init(OBJTYPE.Player, Object.Position, power));

    protected override void OnDisable() => (bUpdate, sinceImpact) = (false, 0);

    protected override void Step()
    {
        if (bUpdate)
        {
            // The last step usually carries this past 1, which is how the subclasses notice the
            // arrival.
            MoveTime += Time.Delta * MoveTimeMul;
            Run_Move();
        }
        else if ((sinceImpact += Time.Delta) >= ImpactTime)
        {
            Hide();
        }
    }

    void SetFlying(bool flying)
    {
        (bUpdate, sinceImpact) = (flying, 0);
        Fx_Start?.SetActive(flying);
        Fx_End?.SetActive(!flying);
    }
}
