/*
 * Follows skill offers from their opening to their effect on the hero, in runs played through
 * GameDriver. An offer shows three cards held in NewSkill; OpenOffer can force a wanted skill
 * among them and returns its index, and choosing a card adds its skill to Instance.MySkillInfo,
 * except for store goods. The tests choose by card, by info window or by automatic play, then
 * check the skills owned, the door and the clock.
 */
using static Ravodozevod.Game.Manager_Skill;

namespace Ravodozevod.Tests;

public sealed class SkillOfferTests : IDisposable
{
    readonly GameDriver game = new();

    Manager Manager => game.Manager;
    Ui_SelectSkill Offer => Manager.sc_Ui_SelectSkill;
    Stat Stat => Manager.Unit_Main.sc_Stat;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClearedRoomGivesOneSkillAndOpensItsDoorASecondLater()
    {
        StartRun();
        game.WaitUntil(() =>
        {
            // ToArray copies the list, so a death may change the room's list while the loop runs.
            foreach (var enemy in Manager.List_Unit_CurrentRoom.ToArray()) enemy.Death();
            return Offer.Object.Active;
        });
        // Nothing is chosen for a player who plays by hand, however long the offer stands with
        // time stopped.
        game.Wait(8);
        Assert.Equal((0f, false), (Time.Scale, Offer.bSelect));

        // The second press comes after the choice is made and must add nothing, which
        // Assert.Single confirms below.
        game.Press("Offer/Card@2");
        game.Press("Offer/Card@1");
        game.Wait(0.8f);
        Assert.False(Manager.bOpenDoor);
        game.Wait(0.3f);
        Assert.Equal((true, 1f, false), (Manager.bOpenDoor, Time.Scale, Offer.Object.Active));
        Assert.Same(Offer.NewSkill[2], Assert.Single(Instance.MySkillInfo));
    }

    /// <summary>
    /// The hero holds one special skill at a time, so taking Water_WaveDash must remove
    /// Fire_SpinAttack from the list and switch off its stat, whichever route leads to Select.
    /// </summary>
    [Theory]
    [InlineData("Card")]
    [InlineData("Take")]
    [InlineData("automatic")]
    public void ASpecialSkillReplacesTheOwnedOneHoweverItIsChosen(string way)
    {
        StartRun();
        game.GiveSkill(SKILL.Fire_SpinAttack);
        int card = game.OpenOffer(TYPE.Water, holding: SKILL.Water_WaveDash);
        if (way == "Take") game.Press($"Offer/Info@{card}");
        if (way == "automatic") Offer.Select(card);
        else game.Press($"Offer/{way}@{card}");

        Assert.Equal((int)SKILL.Water_WaveDash, Assert.Single(Instance.MySkillInfo).Skill);
        Assert.False(Manager.Unit_Main.GetSpecialSkill(Stat.STATLIST.Active_SP_SpinAttack));
    }

    [Fact]
    public void AReplacingCardPressedTooLateDropsNothing()
    {
        StartRun();
        game.GiveSkill(SKILL.Fire_SpinAttack);
        int card = game.OpenOffer(TYPE.Water, holding: SKILL.Water_WaveDash);
        // Another card is taken first, so the special one is pressed after the choice. If it still
        // acted, the hero would lose his old skill and get nothing for it.
        game.Press($"Offer/Card@{(card + 1) % 3}");
        game.Press($"Offer/Card@{card}");
        Assert.True(Instance.GetSkill((int)SKILL.Fire_SpinAttack));
    }

    [Theory]
    [InlineData("Pace@0", 2)]
    [InlineData("Pace@1", 5)]
    [InlineData("Info@0", 0)]
    public void TheAutomaticPickKeepsItsPaceAndWaitsForAReader(string button, float seconds)
    {
        StartRun();
        Manager.PlayMode = Manager.PLAYMODE.Auto;
        game.OpenOffer(TYPE.Fire);
        float opened = Time.RealNow;
        game.Press($"Offer/{button}");
        // A pick that does not come within 8 seconds is written as 0, which is what the Info row
        // expects: an open description holds the automatic choice back.
        Assert.Equal(seconds, game.TryWaitUntil(() => Offer.bSelect, 8) ? Time.RealNow - opened : 0, 0.15f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void TheDraughtNamesItsWholeStrengthAndHealsWhatIsMissing(int missing)
    {
        StartRun();
        Stat.SetStat(Stat.STATLIST.CurrentHp, Stat.GetHp() - missing);
        game.OpenOffer(TYPE.Store);
        var draught = Offer.NewSkill[0];
        long strength = Manager_Skill.Instance.Update_SkillStat(
            Manager_Skill.EXPLAINTYPE.FirstLv, Manager.Unit_Main, TYPE.Store, draught.Skill, draught.Grade, draught.Lv).Value_0;
        // The card must promise more than is missing, or the test could not tell the full strength
        // from the amount healed.
        Assert.True(strength > missing);
        Assert.Contains($"up to {strength:#,0} HP", UiAudit.ShownText(Offer.SelectBox[0].Text_Explan));
        game.TakeSkill(0);
        Assert.Equal(Stat.GetHp(), Stat.GetCurrentHp());
    }

    [Fact]
    public void AStoreBuffLastsTheRoomsOnItsCard()
    {
        StartRun();
        var oil = game.TakeSkill(game.OpenOffer(TYPE.Store, holding: SKILL.Store_Close_PowerUp));
        int rooms = 0;
        // Counts the rooms entered with the buff still active. NextStage runs before each check,
        // so the room in which the oil was bought is not counted.
        for (Manager.NextStage(false); Stat.GetItem_Close_PowerUp(); Manager.NextStage(false)) rooms++;
        Assert.Equal(oil.Value_ShowText_1, $"{rooms}");
        Assert.Empty(Instance.MySkillInfo);
    }

    /// <summary>
    /// The expected level and grade count from 0. A null grade means that it is left open for that
    /// ability level.
    /// </summary>
    [Theory]
    [InlineData(1, 0, null)]
    [InlineData(2, 1, null)]
    [InlineData(3, 1, 1)]
    [InlineData(4, 1, 2)]
    [InlineData(7, 2, 2)]
    public void TheWeaponsGodsMakeTheirOfferBeforeTheFirstWave(int abilityLv, int lv, int? grade)
    {
        game.StartAsGuest(manager =>
        {
            for (int slot = 0; slot < Item.SlotCount; slot++)
            {
                int item = Item.GetItemNum(slot, 0);
                manager.SetInfo(item, 1);
                // The item's grade is raised to the level that unlocks the wanted ability, in
                // every slot, so the whole outfit reaches it together.
                manager.SetInfo(Item.GetNum_Grade(item), WinGodInfo.GetUnlockLv(abilityLv - 1));
                Item.SetEquipItemNum((Manager.ITEMTYPE)slot, item);
            }
        });
        Manager.OnGamePlay(false, Manager_Map.MAPTYPE.None);
        game.WaitForScreen(Manager.TYPE.SelectSkill);
        game.Wait(5);
        Assert.Equal(0, Manager.GetEnemyCount());

        var gift = game.TakeSkill(1);
        // With no expected grade, the gift's own grade stands on both sides and that half of the
        // comparison passes.
        Assert.Equal((lv, grade ?? gift.Grade), (gift.Lv, gift.Grade));
        Assert.True(gift.Type is TYPE.Fire or TYPE.Shield);
        game.WaitUntil(() => Manager.GetEnemyCount() > 0);
        Assert.Equal((1f, false), (Time.Scale, Manager.bOpenDoor));
    }

    [Fact]
    public void TheFinerTidalRushOfTheFirstMapIsAsStrongAsItsGradeSays()
    {
        game.StartAsGuest((IDINFO.MaxMap, 0));
        game.StartRun();
        int card = game.OpenOffer(TYPE.Water, holding: SKILL.Water_DashAttackPower_Up);
        var offer = Offer.NewSkill[card];
        // The with expression makes a copy, so the offered card keeps its grade for the checks
        // below.
        var plain = AsDrawn(offer with { Grade = (int)GRADE.Nor });
        Assert.Equal((int)GRADE.High, offer.Grade);
        Assert.Equal(AsDrawn(offer).Value_0, offer.Value_0);
        Assert.True(offer.Value_0 > plain.Value_0, "The finer card is no stronger than a plain one.");
        Assert.Contains(offer.Value_ShowText_0, UiAudit.ShownText(Offer.SelectBox[card].Text_Explan));
    }

    /// <summary>The skill drawn afresh at the offer's grade and level.</summary>
    SkillInfo AsDrawn(SkillInfo offer) =>
        Instance.Update_SkillStat(EXPLAINTYPE.FirstLv, Manager.Unit_Main, offer.Type, offer.Skill, offer.Grade, offer.Lv);

    void StartRun()
    {
        game.StartAsGuest((IDINFO.MaxMap, 1));
        game.StartRun();
    }
}
