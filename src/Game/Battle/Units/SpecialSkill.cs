namespace Ravodozevod.Game;

/// <summary>One of the hero's six special skills: the stat that grants it, the object that it switches on, and its last show.</summary>
public sealed record SpecialSkill(Stat.STATLIST Kind, Unit.ETCOBJ_MAINCHR? Effect, string? EndShow)
{
    /// <summary>In order of precedence.</summary>
    public static readonly SpecialSkill[] All =
    [
        new(Stat.STATLIST.Active_SP_SpinAttack, Unit.ETCOBJ_MAINCHR.Fx_SP_SpinAttack, "sp_spinattack01_end"),
        new(Stat.STATLIST.Active_SP_CurseSoul, null, null),
        new(Stat.STATLIST.Active_SP_Anger, Unit.ETCOBJ_MAINCHR.Fx_SP_Anger, "sp_anger01_end"),
        new(Stat.STATLIST.Active_SP_WaveDash, Unit.ETCOBJ_MAINCHR.Fx_SP_WaveDash, "sp_wavedash01_end"),
        new(Stat.STATLIST.Active_SP_LockMove, null, "sp_lockmove01_end"),
        new(Stat.STATLIST.Active_SP_Shadow, Unit.ETCOBJ_MAINCHR.Fx_SP_Shadow, "sp_shadow01_end"),
    ];
}
