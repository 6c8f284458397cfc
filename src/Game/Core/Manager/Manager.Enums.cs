namespace Ravodozevod.Game;

public sealed partial class Manager
{
    /// <summary>The screens. Exactly one is current.</summary>
    public enum TYPE
    {
        Lobby = 0,
        GamePlay = 1,
        GamePlay_Chaos = 2,
        Ability = 3,
        Death = 4,
        Pause = 5,
        Option = 6,
        Store = 7,
        MiniStore_Key = 8,
        MiniStore_Money = 9,
        MiniStore_Gem = 10,
        MiniStore_ManaGem = 11,
        World = 12,
        SelectMap = 13,
        SubQuest = 14,
        Dungeon = 15,
        BlacksmithKing = 16,
        BattlePass = 17,
        Bag = 18,
        ChrList = 19,
        SelectSkill = 20,
        Resurrection = 21,
        StageComplete = 22,
        ExitStage = 23,
        SelectNextStage = 24,
        DropItem_MysteryMetal = 25,
        Loading = 96,
        None = 99,
    }

    public enum ITEMTYPE
    {
        Weapon = 0,
        Armor = 1,
        MagicStone = 2,
        Earring = 3,
        Ring = 4,
        Necklace = 5,
        Etc = 6,
        Relic0 = 10,
        Relic1 = 11,
        Relic2 = 12,
        Relic3 = 13,
        Relic4 = 14,
        Base = 998,
        None = 999,
    }

    /// <summary>Whether the hero plays by itself or follows the stick.</summary>
    public enum PLAYMODE { Auto = 0, Play = 1 }

    /// <summary>What the lobby scene does on arrival.</summary>
    public enum LOBBYACTION { Lobby = 0, ShadowDungeon = 1, BlacksmithKing = 2 }

    /// <summary>How a time-slow ramp ends.</summary>
    public enum LOOPTYPE { One = 0, Loop = 1, Yoyo = 2 }

    public enum LockScreen { Stop = 0, DelayServer = 1 }

    /// <summary>The values of the preference <see cref="KEY_LOGIN"/>.</summary>
    public enum LOGINTYPE { None = 0, Services = 1, AltServices = 2, Guest = 3 }

    /// <summary>The rewarded ads that are rationed by the day.</summary>
    public enum ADTYPE { Resurrection = 0, Key = 1, Double = 2 }

    public enum IDSTAT { GradeProbable_Lengend = 0, GradeProbable_Hero = 1, GradeProbable_Magic = 2 }
}
