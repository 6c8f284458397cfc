/*
 * Checks what the bag's god and stats windows and the store's odds view tell the player. The
 * constructor starts a guest and hands out gear through FitGear, so the slots hold items before a
 * test begins. The god tests then set the grades of that gear with SetGrades, while the others
 * read labels from the open windows.
 */
namespace Ravodozevod.Tests;

public sealed class InfoWindowTests : IDisposable
{
    readonly GameDriver game = new();

    public InfoWindowTests() => game.StartAsGuest(manager => FitGear.Give(manager, 3));

    Manager Manager => game.Manager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLowestGradeDecidesTheGodsLevel()
    {
        // Odd grades raise the level: 1 and 2 both give 1, 12 gives 6 and 13 gives 7, where it
        // stays even at 60.
        foreach (var (lowest, level) in new[] { (0, 0), (1, 1), (2, 1), (12, 6), (13, 7), (60, 7) })
        {
            SetGrades(lowest);
            Assert.Equal(level, WinGodInfo.GetGodAbilityLv());
        }
        // An empty slot counts as the lowest of all, so the level drops to 0 although the other
        // grades are still 60.
        Item.SetEquipItemNum(Manager.ITEMTYPE.Ring, 0);
        Assert.Equal(0, WinGodInfo.GetGodAbilityLv());
    }

    [Fact]
    public void ANewGodsLevelIsMarkedUntilSeen()
    {
        SetGrades(3);
        game.Press("Lobby/Bag");
        Assert.True(Manager.sc_MenuBag.Alarm_GodInfo.Active);
        game.Press("Gods");
        Assert.Equal(2, game.Texts().Count(text => text == "Unlocked"));
        Assert.Contains("Needs grade 5", game.Texts());
        game.Press("GodsWindow/Close");
        Assert.False(Manager.sc_MenuBag.Alarm_GodInfo.Active);
    }

    [Fact]
    public void TheHerosStatsDoNotDependOnTheLastMode()
    {
        game.Press("Lobby/Bag");
        var afterStage = StatLines();
        Assert.Contains(Manager.sc_MenuBag.Text_AttackPower_Dash.Text, afterStage);

        // Opening the window in another mode must show the same lines, and must also leave MapType
        // as it found it.
        Manager.MapType = Manager_Map.MAPTYPE.ShadowDungeon;
        Assert.Equal(afterStage, StatLines());
        Assert.Equal(1, Manager.Unit_Main.sc_Stat.Lv - Manager.GetMapEnemyLv(Manager_Map.MAPTYPE.Stage, 0, 0));
        Assert.Equal(Manager_Map.MAPTYPE.ShadowDungeon, Manager.MapType);

        string[] StatLines()
        {
            game.Press("Stats");
            string[] lines = [.. game.World.Find<WinChrInfo>()!.Text.Select(label => label.Text)];
            game.Press("StatsWindow/Close");
            return lines;
        }
    }

    [Fact]
    public void TheOddsAddUpAtEveryLevelAndStopAtTheEnds()
    {
        var odds = Manager.sc_MenuStore.sc_WinPercentView;
        odds.Show(Item.TYPE.EquipItem, 0);
        // Already at level 0, so this press must change nothing; the loop then presses on past
        // level 9, where the view must stop.
        game.Press("Lower");
        for (int presses = 0; presses < 12; presses++)
        {
            Assert.Equal(Math.Min(presses, 9), odds.Lv);
            // The labels hold rounded figures, so their sum may miss 100 slightly.
            Assert.Equal(100, odds.Text_Percent.Sum(label => double.Parse(label.Text.TrimEnd('%'))), tolerance: 0.15);
            game.Press("Higher");
        }
    }

    void SetGrades(int lowest)
    {
        // Only slot 3 gets the grade under test; the rest stand at 60 so that it alone is the
        // minimum.
        for (int slot = 0; slot < Item.SlotCount; slot++)
            Manager.SetInfo(Item.GetNum_Grade(Item.GetEquipItemNum(slot)), slot == 3 ? lowest : 60);
    }
}
