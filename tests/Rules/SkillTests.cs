/*
 * Tests the skill cards in a running guest game: the figures on a card, what adding it does to the
 * hero, and which cards are offered. The constructor gives the hero round stats, Card builds a
 * card without adding it, and AddSkill applies it. UseFlatTable gives all skills the same two
 * table figures where a test needs known numbers. Hero, stat and skills are shared within a test,
 * so the order of its steps matters.
 */
using static Ravodozevod.Game.Manager_Skill.SKILL;
using static Ravodozevod.Game.Stat.STATLIST;
using Element = Ravodozevod.Game.Manager_Skill.TYPE;

namespace Ravodozevod.Tests;

public sealed class SkillTests : IDisposable
{
    readonly GameDriver game = new();
    readonly Manager_Skill skills;
    readonly Stat stat;

    /// <summary>
    /// The stats are set before the two Init calls so that those work from these figures. The
    /// expected values below rest on them, such as 303 as 10.1% of the dash critical power of 3000.
    /// </summary>
    public SkillTests()
    {
        game.StartAsGuest();
        skills = Manager_Skill.Instance;
        stat = Hero.sc_Stat;
        (stat.hPower_Close, stat.hPower_Dash, stat.hHp, stat.hDef) = (1000, 2000, 5000, 3);
        (stat.Critical_Power_Close, stat.Critical_Power_Dash) = (1500, 3000);
        skills.Init();
        Hero.Init_Hp(true);
    }

    Unit Hero => game.Manager.Unit_Main;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RecordsFollowTheTableValues()
    {
        // A table figure of 100 becomes 10.1%: 101 of the close power of 1000, 202 of the dash
        // power of 2000, 505 of 5000 hit points. A share of the defence of 3 would round to
        // nothing and counts as 1 instead. The same 100 reads as 10.0s, 1.0s or 100s depending on
        // the skill, and Store_Dash_PowerUp stores 4 where its text says 3.
        UseFlatTable(first: 100, second: 3);
        (Manager_Skill.SKILL Skill, long First, long Second, string Text, string SecondText)[] cases =
        [
            (Fire_AttackPower, 101, 0, "10.1%", ""),
            (Water_DashAttack_CriticalPower_Up, 303, 0, "10.1%", ""),
            (Nature_HpFull_Dash_AttackPower_Up, 202, 500, "10.1%", ""),
            (Nature_BattleEnd_Heal, 505, 0, "505", ""),
            (Curse_AttackPower_Dash_DownHp, 202, -15, "10.1%", "<color=#ff0000>-0.3%</color>"),
            (Curse_AttackSpeed_DownDef, 100, -1, "10.1%", "<color=#ff0000>-0.3%</color>"),
            (Shield_Def_Up, 1, 0, "10.1%", ""),
            (Shield_TimerShield, 100, 0, "10.0s", ""),
            (Shield_Invincible, 100, 0, "1.0s", ""),
            (Moon_Shadow, 100, 3, "100s", ""),
            (Store_Dash_PowerUp, 202, 4, "10.1%", "3"),
        ];
        foreach (var expected in cases)
        {
            var card = Card(expected.Skill);
            Assert.Equal(expected, (expected.Skill, card.Value_0, card.Value_1, card.GetTextValue(0), card.GetTextValue(1)));
        }
    }

    [Fact]
    public void EverySkillAtEveryGradeGoesIntoAFight()
    {
        var manager = game.Manager;
        manager.Btn_OnGamePlay();
        game.WaitUntil(() => manager.Type == Manager.TYPE.GamePlay && manager.GetEnemyCount() > 0);
        long dealt = 0;
        // Store_Heal is left out because it is used up at once and is not kept among the owned
        // skills.
        foreach (var skill in Manager_Skill.Offerable.Except([Store_Heal]))
        {
            foreach (var grade in Enum.GetValues<Manager_Skill.GRADE>())
            {
                // Drops the card of the round before, so each card fights alone.
                skills.Init();
                var card = Card(skill, grade: (int)grade);
                skills.AddSkill(card);
                Assert.True(card.Value_0 > 0 && card.Value_ShowText_0 != "", $"{skill} {grade}");
                Assert.Equal(card.Value_0, stat.GetStat(card.StatType_0));
                Assert.Equal(grade is Manager_Skill.GRADE.Nor or Manager_Skill.GRADE.Legend, Manager_Skill.GetTextGrade((int)grade) == "");
                if (card.StatType_0 is >= Active_SP_SpinAttack and <= Active_SP_Anger)
                    Hero.ACTION_SpecialSkill(true);
                Spar(steps: 20);
                // Ends a special skill still running, so that it does not reach into the next
                // card's round.
                if (Hero.bSpecialSkill)
                    Hero.OffSpecialSkill();
            }
        }

        // Damage is summed over all cards; no single card has to deal any.
        Assert.True(dealt > 0 && manager.Type == Manager.TYPE.GamePlay);

        // Nobody may fall, or the room would end before the skills do.
        void Spar(int steps)
        {
            const long Plenty = 1_000_000;
            for (int i = 0; i < steps; i++)
            {
                stat.SetStat(CurrentHp, stat.GetHp());
                // The list is copied before the step, so an enemy that leaves the room during it
                // is still counted.
                var enemies = manager.List_Unit_CurrentRoom.Select(enemy => enemy.sc_Stat).ToList();
                enemies.ForEach(enemy => enemy.SetStat(CurrentHp, Plenty));
                game.Step();
                dealt += enemies.Sum(enemy => Plenty - enemy.GetCurrentHp());
            }
        }
    }

    [Fact]
    public void OffersHoldThreeDifferentSkillsAndNoSpecialOnTheFirstMap()
    {
        Element[] elements = [Element.Fire, Element.Nature, Element.Water, Element.Curse, Element.Moon, Element.Shield, Element.Store];
        // Has to run before SetMaxMap, which changes what is offered from then on.
        var early = Offered();
        game.Manager.SetMaxMap(1);
        var later = Offered();

        // Five skills must turn up in no offer at all, and six must appear only once the first map
        // is done.
        Assert.Equal([5, 44, 69, 70, 86], Enum.GetValues<Manager_Skill.SKILL>().Select(skill => (int)skill).Except(later));
        Assert.Equal([10, 29, 50, 66, 84, 109], later.Except(early).Order());

        // Draws 200 offers for each element, half of them named, so that every skill that can come
        // up is very likely to.
        HashSet<int> Offered() => [.. elements.SelectMany(element => Enumerable.Range(0, 200).SelectMany(i =>
        {
            bool named = i % 2 == 0;
            var offer = skills.GetNewSkillList(element, named);
            // Each offer must hold exactly three different cards of the element asked for. Named
            // cards come at level 1 with at least grade 1, the others at level 0, and only the
            // store puts its heal first.
            Assert.Equal(3, offer.DistinctBy(card => card.Skill).Count(card => Manager_Skill.GetElement(card.Skill) == element));
            Assert.All(offer, card => Assert.True(named ? card is { Lv: 1, Grade: >= 1 } : card.Lv == 0));
            Assert.Equal(element == Element.Store, offer[0].Skill == (int)Store_Heal);
            return offer.Select(card => card.Skill);
        }))];
    }

    [Fact]
    public void AnOwnedSkillReturnsALevelHigherUntilLifeCursesRunOut()
    {
        skills.AddSkill(Card(Curse_AttackPower_Close_DownHp, lv: 1, grade: 2));
        var again = CurseOffers().Where(card => card.Skill == (int)Curse_AttackPower_Close_DownHp);
        // The owned card has level 1 and grade 2. It comes back at level 2, with its grade kept or
        // raised to 4.
        Assert.Equal([(2, 2), (2, 4)], again.Select(card => (card.Lv, card.Grade)).Distinct().Order());

        skills.AddSkill(Card(Curse_AttackPower_Dash_DownHp, lv: 1));
        // After the second life curse neither owned card may return, and the current hit points
        // must match the lowered maximum.
        Assert.DoesNotContain(CurseOffers(), card => skills.GetSkill(card.Skill));
        Assert.True(stat.GetHp() < stat.hHp);
        Assert.Equal((stat.GetHp(), 2), (stat.GetCurrentHp(), stat.Curse_Count));

        List<SkillInfo> CurseOffers() => [.. Enumerable.Range(0, 3000).SelectMany(_ => skills.GetNewSkillList(Element.Curse, named: true))];
    }

    [Fact]
    public void NextGradeChargesAreSpentCardByCard()
    {
        UseFlatTable(first: 4, second: 2);
        skills.AddSkill(Card(Moon_NextSkill_GradeUp));
        // The second figure, 2, is the number of charges: two cards of the offer rise to grade 4
        // and the third does not. The spent skill then leaves the owned list.
        Assert.Equal([true, true, false], skills.GetNewSkillList(Element.Fire, named: false).Select(card => card.Grade == 4));
        Assert.Empty(skills.MySkillInfo);
    }

    [Fact]
    public void HealsMatchTheirCardsAndAHigherLevelReplacesTheLower()
    {
        // Far below the maximum, so the limit on hit points cannot hide a wrong heal.
        stat.SetStat(CurrentHp, 100);
        skills.AddSkill(Card(Nature_AddHp));
        var higher = Card(Nature_AddHp, lv: 1);
        skills.AddSkill(higher);
        // Only the higher card's value may remain in both figures; the lower card's must have been
        // taken back.
        Assert.Equal((5000 + higher.Value_0, 100 + higher.Value_0), (stat.GetHp(), stat.GetCurrentHp()));

        var draught = Card(Store_Heal);
        skills.AddSkill(draught);
        Assert.Equal(100 + higher.Value_0 + draught.Value_0, stat.GetCurrentHp());
        // The draught healed but is not kept, so the higher card is the only one owned.
        Assert.Same(higher, Assert.Single(skills.MySkillInfo));
    }

    [Fact]
    public void ARebuildLeavesRunningChargesAlone()
    {
        var oil = Card(Store_Close_PowerUp);
        skills.AddSkill(oil);
        stat.UseItem_Close_PowerUp();
        skills.AddSkill(Card(Store_Close_PowerUp, lv: 1));
        // One use was spent before the second card came. The count stays one below the first
        // card's and is not filled up again.
        Assert.Equal(oil.Value_1 - 1, stat.UseValue[(int)Item_Close_PowerUp_RemainCount]);
    }

    [Fact]
    public void ASpecialSkillIsHandedToTheHeroAndNamesTheOneItReplaces()
    {
        var cyclone = Card(Fire_SpinAttack);
        skills.AddSkill(cyclone);
        Assert.Equal(cyclone.Value_1, Hero.SpecialSkill_CountMax);
        // Asked about another special skill, it gives the one that would have to go. The skill
        // itself and an ordinary skill replace nothing, so both give null.
        Assert.Same(cyclone, skills.GetSameSkill((int)Shield_Anger));
        Assert.Null(skills.GetSameSkill((int)Fire_SpinAttack));
        Assert.Null(skills.GetSameSkill((int)Fire_AttackPower));
    }

    /// <summary>
    /// Works the figures out from the hero's stats as they are now, so cards made before and after
    /// a change can differ.
    /// </summary>
    SkillInfo Card(Manager_Skill.SKILL skill, int lv = 0, int grade = 0) =>
        skills.Update_SkillStat(Manager_Skill.EXPLAINTYPE.PlusLv, Hero, Manager_Skill.GetElement((int)skill), (int)skill, grade, lv);

    /// <summary>
    /// Call it before making cards, as their figures come from the table.
    /// </summary>
    void UseFlatTable(int first, int second)
    {
        var rows = game.Manager.Tables.Skill.Rows.Select(row => row with { Lv = [first], S1_Lv = [second] });
        game.Manager.Tables = game.Manager.Tables with { Skill = new() { sheets = [new("Skill", [.. rows])] } };
    }
}
