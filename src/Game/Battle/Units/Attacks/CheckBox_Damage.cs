namespace Ravodozevod.Game;

/// <summary>A hit box: reports whatever enters it to its owner.</summary>
public sealed class CheckBox_Damage : Behaviour
{
    bool Tuto_AttackTimingState;

    /// <summary>What the blow does when it lands.</summary>
    public BlowEffect Effect { get; init; } = BlowEffect.Plain;

    public HITTYPE HitType
    {
        get => Effect.HitType;
        init => Effect = Effect with { HitType = value };
    }

    public OBJTYPE ObjType { get; init; } = OBJTYPE.Enemy;

    /// <summary>A box of the player's side that has none belongs to whichever hero is in play.</summary>
    public Unit? MyUnit { get; init; }

    /// <summary>Belongs to the tutorial's dodging lesson, which counts the blows that miss.</summary>
    public bool Tuto_AttackTiming
    {
        get => Effect.Tuto_AttackTiming;
        init => Effect = Effect with { Tuto_AttackTiming = value };
    }

    Unit? Attacker => MyUnit ?? (ObjType == OBJTYPE.Player ? Manager.Instance.Unit_Main : null);

    protected override void OnEnable()
    {
        Tuto_AttackTimingState = false;
        if (Attacker is { IsHero: true } hero) Object.LocalScale = new Vector3(hero.sc_Stat.GetArea_Dash_Attack());
    }

    protected override void OnDisable()
    {
        if (Tuto_AttackTiming && !Tuto_AttackTimingState) Manager.Instance.sc_MenuTuto.AddTutoAttackTiming();
    }

    protected override void OnContact(Collider other)
    {
        if (!Manager.Instance.isGamePlay() || Attacker is not { } attacker || other.Layer != Layers.CHR) return;
        // Set first: the hit can switch this box off, and that must not count as a miss.
        Tuto_AttackTimingState |= other.Object != attacker.Object;
        attacker.OnHit(other.Object, Effect);
    }
}
