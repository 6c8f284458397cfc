/*
 * Names what Sound can be asked to play and on which terms. BGMLIST and SOUNDLIST are keys into
 * its clip dictionaries, so a new member stays silent until a clip is listed for it.
 */
namespace Ravodozevod.Game;

public sealed partial class Sound
{
    /// <summary>Battle sounds are cut off by their distance from the hero; interface sounds are not.</summary>
    public enum SOUNDEFFECTTYPE { GamePlay = 0, Ui = 1 }

    public enum BGMLIST { Menu = 0, Battle0 = 1, Boss0 = 2 }

    public enum MOVESOUND { Slime_0 = 0, Slime_1 = 1, Slime_2 = 2 }

    /// <summary>
    /// The numbers have gaps, and 0 is a real sound: a field left at its default value means
    /// Btn_Small. Components that need silence as their default therefore start from None
    /// explicitly.
    /// </summary>
    public enum SOUNDLIST
    {
        Btn_Small = 0, Btn_Middle = 1, Btn_Item = 2, Btn_StartBattle = 3, Btn_SelectSkill = 4, Btn_Show = 5, Error01 = 7,
        BattlePass_LvUp = 9, Open_Win = 10, Close_Win = 11, Open_WinSpecial = 12, NextStage = 13, ResurrectionConter = 15,
        GetItem_Gem = 16, Text_Up = 17, Text_Stage = 18, RandomBox_Myth = 21, BestStage = 22, BattleLose = 23, GameStart = 24,
        Energy_Start = 25, Energy_End = 26, Spawn01_Pc = 27, Run01_Pc = 28, GradeUp = 29, Attack_Sword_0 = 30, LvUp = 31,
        DropRandomItem_MagicKey = 32, DropRandomItem_MysteryMetal = 33, DropRandomItem_Spawn0 = 34,
        DashStart_Nor = 40, DashEnd_Nor = 41, Battle_GetMoney = 42, Battle_LandMoney = 43,
        Damage_Pc = 70, Damage_EmenyZombie = 71, Death_Pc = 80, Death_EnemyZombie = 81,
        Break_Shield01 = 98, Break_Glass01 = 100, Break_Stone01 = 105, Break_Wood01 = 110,
        None = 119,
    }
}
