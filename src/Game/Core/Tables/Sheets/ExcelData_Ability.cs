/*
 * Gives the inherited rows their shape and adds no logic of its own.
 */
namespace Ravodozevod.Game;

/// <summary>Account abilities. No rule reads them.</summary>
public sealed class ExcelData_Ability : ExcelData<ExcelData_Ability.Param>
{
    /// <summary>
    /// The values are all ints, so reordering them still compiles but shifts positional arguments.
    /// </summary>
    public sealed record Param(
        int Lv, int AttackPower_Dash, int AttackPower_Close, int Hp, int CriticalPower_Dash, int CriticalPower_Close,
        int CriticalProbable_Dash, int CriticalProbable_Close, int Def,
        int Fire, int Nature, int Water, int Curse, int Moon, int Shield, int AttackPower_Shield);
}
