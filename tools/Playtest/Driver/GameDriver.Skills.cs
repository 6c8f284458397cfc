namespace Ravodozevod.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Starts a run on the current map and waits for the fight, taking the gods' first card if they make an offer.</summary>
    public void StartRun()
    {
        Manager.OnGamePlay(false, Manager_Map.MAPTYPE.None);
        WaitUntil(() => Manager.Type is Manager.TYPE.GamePlay or Manager.TYPE.SelectSkill);
        if (Manager.sc_Ui_SelectSkill.Object.Active) TakeSkill(0);
        WaitForWipe();
    }

    /// <summary>Presses a card of the skill offer and waits until the window has closed.</summary>
    public SkillInfo TakeSkill(int card)
    {
        Press($"Offer/Card@{card}");
        var offer = Manager.sc_Ui_SelectSkill;
        WaitUntil(() => !offer.Object.Active);
        return offer.NewSkill[card];
    }

    /// <summary>Adds a skill to the run without an offer.</summary>
    public SkillInfo GiveSkill(Manager_Skill.SKILL skill, int grade = 0, int lv = 0)
    {
        var skills = Manager_Skill.Instance;
        var card = skills.Update_SkillStat(
            Manager_Skill.EXPLAINTYPE.FirstLv, Manager.Unit_Main, Manager_Skill.GetElement((int)skill), (int)skill, grade, lv);
        skills.AddSkill(card);
        return card;
    }

    /// <summary>
    /// Stops the run for an offer, as a cleared room does; drawn again and again until it holds the skill, if one is named.
    /// </summary>
    public int OpenOffer(Manager_Skill.TYPE element, bool named = false, Manager_Skill.SKILL? holding = null)
    {
        const int MostDraws = 1000;
        Manager.ChangeType(Manager.TYPE.SelectSkill);
        Manager.OnTimeSlow_InGame(DIR.Down, 0);
        for (int draw = 0; draw < MostDraws; draw++)
        {
            Manager.sc_Ui_SelectSkill.Show(element, named, Ui_SelectSkill.MODETYPE.GetNewSkill);
            int card = Array.FindIndex(Manager.sc_Ui_SelectSkill.NewSkill, offer => holding is null || offer.Skill == (int)holding);
            if (card >= 0) return card;
        }
        throw new PlaytestFailure($"No offer of {element} holds {holding}.");
    }
}
