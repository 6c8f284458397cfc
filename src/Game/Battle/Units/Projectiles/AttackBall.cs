namespace Ravodozevod.Game;

/// <summary>A projectile. It flies by itself, hits the first fitting body that it enters, and ends with an effect.</summary>
public sealed partial class AttackBall : Behaviour
{
    const float DashingHeroShare = 0.7f, DeathSoundLock = 0.3f;

    readonly DAMAGEINFO DamageInfo = new();

    public enum HIDETYPE
    {
        OffActive = 0,
        Destory = 1,
    }

    public HIDETYPE HideType { get; set; } = HIDETYPE.Destory;

    /// <summary>The side that it hurts.</summary>
    public OBJTYPE TargetType { get; init; }
    public long Power { get; set; } = 30;

    /// <summary>Who fired it, and takes the hero's reflex.</summary>
    public Unit? Shooter { get; private set; }

    /// <summary>The ball's own end effect, replayed wherever it ends.</summary>
    public SceneObject? go_fx_Death { get; init; }

    /// <summary>Marks the landing point while the ball flies.</summary>
    public SceneObject? go_TargetPreview { get; init; }

    /// <summary>Grows to fill that mark as the ball comes down.</summary>
    public SceneObject? TargetPreviewFill { get; init; }
    public AudioClip? Sound_Death { get; init; }
    public float SoundVoulme_Death { get; init; } = 1;

    public long GetPower() => Power;

    public void SetMyUnitInstanceID(Unit? shooter) => Shooter = shooter;

    public void Death()
    {
        go_fx_Death?.Position = Object.Position;
        go_fx_Death?.Reactivate();
        BattleSound.Play(Sound_Death, Object.Position, SoundVoulme_Death, DeathSoundLock);
        DelObjMy();
    }

    public void DelObjMy()
    {
        if (HideType == HIDETYPE.Destory) Object.Destroy();
        else Object.SetActive(false);
    }

    protected override void OnDisable()
    {
        Shooter = null;
        go_TargetPreview?.SetActive(false);
    }

    protected override void OnContact(Collider other)
    {
        var manager = Manager.Instance;
        if (manager.GetBreakObjList_Dic(other.Object) is { } prop)
        {
            prop.OnBreak();
            Death();
        }
        else if (TargetType == OBJTYPE.Player)
        {
            if (other.Object == manager.Unit_Main.Object) StrikeHero(manager.Unit_Main);
        }
        else if (manager.GetUnit_Dic(other.Object) is { } unit && unit.ObjType == TargetType)
        {
            unit.Damage(DamageInfo.Init(OBJTYPE.Player, Object.Position, Power));
            Death();
        }
    }

    void StrikeHero(Unit hero)
    {
        if (hero.isNoDamage())
        {
            hero.ShowTextAvoid();
            return;
        }
        bool dashing = hero.GetStateMain() == UNITACTION_MAIN.dashtarget;
        hero.Damage(DamageInfo.InitOnHero(Object.Position, dashing ? (int)(Power * DashingHeroShare) : Power));
        if (Shooter is { } shooter) hero.Reflect(shooter);
        Death();
    }
}
