namespace Ravodozevod.Tests;

/// <summary>The hero's stat block from the gear owned, on small tables whose figures can be followed by hand.</summary>
public sealed class GearTests : RulesWorld
{
    const int Sword = 100, Armour = 120, Ring = 140, SecondHeroRelic = 3020;
    const string Head = "Num,Name,AttackPower_Dash,AttackPower_Close,CriticalPower_Dash,CriticalPower_Close,Def,Hp\n";

    public GearTests()
    {
        // Bases: a weapon 10 for either power, armour 5 defence and 20 hit points. The ring and the relic give per mille.
        ReplaceItemTables(Head, "99,,10,10,,,,\n100,,2,3,,,,\n119,,,,,,5,20\n120,,,,,,2,3\n140,,100,200,300,300,100,100",
            upgrade: "100,,1,1,,,,\n120,,,,,,1,1", passive: "100,,1,1,,,,\n3020,,,50,,100,,");
    }

    public static TheoryData<string, Gear[], long, long[]> Sets => new()
    {
        // Close power, dash power, their critical powers, hit points, defence. Bare, the malus is taken after the critical powers.
        { "nothing", [], 7, [-7, -7, 0, 0, 150, 0] },
        // Worn: 3 × 10 and a step of 1 × 2 from the weapon's row, then a step of 1 × 2 from its passive row. 34 × 1.5 is 51.
        { "a sword worn", [new(Sword, Worn: true)], 0, [34, 24, 51, 36, 150, 0] },
        { "a sword owned", [new(Sword)], 0, [2, 2, 3, 3, 150, 0] },
        { "a sword worn at forge level 2", [new(Sword, Worn: true, Forge: 2)], 0, [36, 26, 54, 39, 150, 0] },
        { "a sword at level 3 and grade 1", [new(Sword, Worn: true, Level: 3, Grade: 1)], 0, [126, 116, 189, 174, 150, 0] },
        // The ring raises by 201 per mille: 212 hit points by 21, a power of 34 by 6, and 60 critical power by 301 ‰ of 34.
        { "sword, armour and ring", [new(Sword, Worn: true), new(Armour, Worn: true), new(Ring, Worn: true)], 0,
            [40, 26, 70, 46, 233, 13] },
        { "and a relic of the other hero", [new(Sword, Worn: true), new(Armour, Worn: true), new(Ring, Worn: true), new(SecondHeroRelic)],
            5, [38, 21, 79, 46, 233, 13] },
    };

    /// <summary>An owned item or relic; a worn one counts once more, at full strength.</summary>
    public sealed record Gear(int Number, bool Worn = false, int Level = 0, int Grade = 0, int Forge = 0);

    [Theory]
    [MemberData(nameof(Sets))]
    public void GearMakesTheHerosDamage(string set, Gear[] gear, long malus, long[] expected)
    {
        foreach (var item in gear) Own(item);
        var stat = new Stat();
        Unit.Init_MainChr_EquipStat(stat, enemyLv: 4, malus);

        long[] actual = [stat.hPower_Close, stat.hPower_Dash, stat.Critical_Power_Close, stat.Critical_Power_Dash, stat.hHp, stat.hDef];
        string[] names = ["close power", "dash power", "close critical power", "dash critical power", "hit points", "defence"];
        var wrong = names.Where((_, i) => actual[i] != expected[i]).Select(name =>
            $"{name} is {actual[Array.IndexOf(names, name)]}, not {expected[Array.IndexOf(names, name)]}");
        Assert.True(!wrong.Any(),
            $"With {set}: {string.Join("; ", wrong)}. A critical power is the power × the critical factor 1.5 "
            + "(GearBonus.CriticalFactor), plus the critical per mille of the power before the per-mille raise.");
        Assert.Equal(5, stat.Lv);
    }

    void Own(Gear gear)
    {
        bool relic = gear.Number >= Item.FirstRelic;
        Values[gear.Number] = 1;
        Values[relic ? Item.GetRelicNum_Lv(gear.Number) : Item.GetNum_Lv(gear.Number)] = gear.Level;
        Values[relic ? Item.GetRelicNum_Grade(gear.Number) : Item.GetNum_Grade(gear.Number)] = gear.Grade;
        if (relic) return;
        Values[Item.GetNum_BlacksmithKing(gear.Number)] = gear.Forge;
        if (gear.Worn) Values[(int)IDINFO.Equip_Weapon + (int)Item.GetItemType(gear.Number)] = gear.Number;
    }
}
