namespace Ravodozevod.Game;

/// <summary>The shows that units ask for by name, beside those of a <see cref="WeaponFamily"/> and a <see cref="SpecialSkill"/>.</summary>
public static class ShowNames
{
    public const string Death = "death01", Summon = "skill_spawnenemy01", Revive = "resurrection01", Spin = "sp_spinattack01";
    public const string DashEnd = "dashtarget_end", DashStop = "dashstop01";
    public const string Damage = "damage01", FireDamage = "damage01_fire", WaterDamage = "damage01_water", MoonDamage = "damage01_moon";
    public const string TimerShieldOn = "fx_timershield01_on", TimerShieldOff = "fx_timershield01_off";
    public const string TimerShieldBlock = "fx_timershield01_def";
}
