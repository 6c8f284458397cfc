namespace Ravodozevod.Game;

/// <summary>Weapons that are held alike and share their shows. Enemies and the other heroes use the first family's names.</summary>
public sealed class WeaponFamily
{
    public const int FirstWeapon = 100;

    public static readonly WeaponFamily[] All = [new(1, 1), new(2, 2), new(3, 1), new(4, 4), new(5, 5), new(6, 6)];

    static readonly int[] FamilyByWeapon = [1, 4, 1, 6, 3, 2, 1, 2, 1, 5, 1, 2];

    WeaponFamily(int number, int stance)
    {
        (Number, Stance) = (number, stance);
        (Idle, Run, Damage, Spawn, Dash) = ($"idle0{number}", $"run0{number}", $"damage0{number}", $"spawn0{number}", $"dash0{number}");
    }

    public static WeaponFamily Plain => All[0];
    public static int WeaponCount => FamilyByWeapon.Length;

    public int Number { get; }

    /// <summary>The number of its idle and run clips.</summary>
    public int Stance { get; }
    public string Idle { get; }
    public string Run { get; }
    public string Damage { get; }
    public string Spawn { get; }
    public string Dash { get; }

    public static WeaponFamily Of(int item) =>
        (uint)(item - FirstWeapon) < WeaponCount ? All[FamilyByWeapon[item - FirstWeapon] - 1] : Plain;
}
