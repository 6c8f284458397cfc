namespace Ravodozevod.Game;

/// <summary>Keeps a figure on show in the stance of the equipped weapon.</summary>
public sealed class WeaponStance : Behaviour
{
    const float FadeSeconds = 0.15f;

    WeaponFamily? shown;

    public required Animator Animator { get; init; }

    protected override void OnEnable() => shown = null;

    protected override void Step()
    {
        var family = WeaponFamily.Of(Item.GetEquipItemNum(Manager.ITEMTYPE.Weapon));
        if (family == shown) return;
        Animator.Play(WeaponFamily.All[family.Stance - 1].Idle, shown == null ? 0 : FadeSeconds);
        shown = family;
    }
}
