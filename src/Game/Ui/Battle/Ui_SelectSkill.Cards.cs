using static Ravodozevod.Game.Manager_Skill;

namespace Ravodozevod.Game;

// What the three cards hold.
public sealed partial class Ui_SelectSkill
{
    /// <summary>From which ability level the gods' skills come at which level and grade; the highest first.</summary>
    static readonly (int AbilityLv, int Lv, GRADE? Grade)[] GodsFavours =
        [(5, 2, GRADE.Magic), (4, 1, GRADE.Magic), (3, 1, GRADE.High), (2, 1, null)];

    static SkillInfo[] DrawGodsOffer(TYPE type)
    {
        var offers = Skills.GetNewSkillList(type, false);
        int abilityLv = WinGodInfo.GetGodAbilityLv();
        foreach (var (_, lv, grade) in GodsFavours.Where(favour => abilityLv >= favour.AbilityLv).Take(1))
        {
            // Only the level and grade are raised: the values stay those of the offer as drawn, on which the later maps are balanced.
            foreach (var offer in offers)
                (offer.Lv, offer.Grade) = (lv, (int?)grade ?? offer.Grade);
        }

        return offers;
    }

    static SkillInfo[] DrawRoomOffer(TYPE type, bool named)
    {
        var offers = Skills.GetNewSkillList(type, named);
        if (Manager.GetInfo(IDINFO.MaxMap) == 0)
        {
            int tidalRush = Array.FindIndex(offers, offer => offer.Skill == (int)SKILL.Water_DashAttackPower_Up);
            if (tidalRush >= 0) offers[tidalRush] = Raised(offers[tidalRush], (int)GRADE.High, offers[tidalRush].Lv);
        }
        return offers;
    }

    /// <summary>The offer at another grade and level, its values and texts with it, so that a finer card is as strong as it says.</summary>
    static SkillInfo Raised(SkillInfo offer, int grade, int lv)
    {
        var explain = Skills.GetSkill(offer.Skill) ? EXPLAINTYPE.PlusLv : EXPLAINTYPE.FirstLv;
        return Skills.Update_SkillStat(explain, Manager.Unit_Main, offer.Type, offer.Skill, grade, lv);
    }

    /// <summary>
    /// The card names the draught's whole strength, so that a finer one never reads as less than a plain one; what it heals is
    /// what is missing.
    /// </summary>
    static void CapAtMissingHp(SkillInfo heal)
    {
        var stat = Manager.Unit_Main.sc_Stat;
        heal.Value_ShowText_0 = Info.GetTextComma(heal.Value_0);
        heal.Value_0 = Math.Min(heal.Value_0, stat.GetHp() - stat.GetCurrentHp());
    }

    void FillCard(int card, SkillInfo offer)
    {
        if (offer.Skill == (int)SKILL.Store_Heal) CapAtMissingHp(offer);
        Root_SkillIcon[card].SetActive(true);
        Group_Card[card].Alpha = 1;
        Text_SkillName[card].Text = Text_Localization.GetLocalizationText_Skill(TEXT_SKILL.Name, offer.Skill).Replace("(", "\r\n(");
        sc_SkillIcon[card].Show(offer.Type, offer.Skill, offer.Grade);
        SelectBox[card].Show(offer, Select_Skill);
    }

    /// <summary>The middle card stays where it is, and the others give way.</summary>
    void MakeRoomForReplaced()
    {
        Tm_Pos_Type.LocalPosition = RoomAbove(0) + RoomAbove(1);
        Tm_Pos_SelectBox0.LocalPosition = RoomAbove(1);
        Tm_Pos_SelectBox2.LocalPosition = -RoomAbove(2);

        Vector3 RoomAbove(int card) => new(0, SelectBox[card].bChange ? ReplacedHeight : 0, 0);
    }
}
