namespace Ravodozevod.Game;

/// <summary>A row for each grade: how long a grade-up would take in each slot. Time types 0 to 3 are seconds to days.</summary>
public sealed class ExcelData_Grade_UpTime : ExcelData<ExcelData_Grade_UpTime.Param>
{
    public sealed record Param(
        string Grade, int WeaponTimeType, int Weapon, int ArmorTimeType, int Armor, int MagicStoneTimeType, int MagicStone,
        int EarringTimeType, int Earring, int RingTimeType, int Ring, int NecklaceTimeType, int Necklace);
}
