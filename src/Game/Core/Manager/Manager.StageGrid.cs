namespace Ravodozevod.Game;

// A run is a grid of stages with two branches each. Every cell holds the reward for clearing its room.
public sealed partial class Manager
{
    const int FirstNamedStage = 4, NamedOdds = 4, ElementWeight = 10, StoreWeight = 5;

    // How many doors lead into each stage: one, two, or either as chance has it for this sitting. The pattern repeats every 15 stages.
    const string TutorialBranches = "1111122211", Branches = "??2?21?211";

    /// <summary>The last stage of each row of a wave table.</summary>
    static readonly IReadOnlyList<int> SpawnRowEnds = [0, 2, 4, 6, 8, 9, 11, 13, 14, 16, 18, 19];

    /// <summary>The rewards in the order of the draw, each with the highest map from which it is in it.</summary>
    static readonly IReadOnlyList<(Manager_Skill.TYPE Type, int FromMap)> RewardUnlocks =
    [
        (Manager_Skill.TYPE.Fire, 2), (Manager_Skill.TYPE.Curse, 4), (Manager_Skill.TYPE.Nature, 3),
        (Manager_Skill.TYPE.Water, int.MinValue), (Manager_Skill.TYPE.Store, int.MinValue),
        (Manager_Skill.TYPE.Moon, 6), (Manager_Skill.TYPE.Shield, 5),
    ];

    readonly Manager_Skill.TYPE[,] StageSkillTypeArray = new Manager_Skill.TYPE[StageSkillType_SIzeX, StageSkillType_SIzeY];
    readonly bool[,] StageNamedArray = new bool[StageSkillType_SIzeX, StageSkillType_SIzeY];
    readonly bool[,] DrawMap_StageList_Tuto = new bool[StageSkillType_SIzeX, StageSkillType_SIzeY];
    readonly bool[,] DrawMap_StageList = new bool[StageSkillType_SIzeX, StageSkillType_SIzeY];
    readonly Yb_Random sc_Random_SkillType = new();

    /// <summary>The cells that have been revealed to the player.</summary>
    public bool[,] StageShowSkillTypeArray { get; } = new bool[StageSkillType_SIzeX, StageSkillType_SIzeY];

    /// <summary>The row of the wave table that serves the stage.</summary>
    public static int GetSpawnNum(int currentStageNumX) => SpawnRowEnds.Count(end => end < currentStageNumX);

    public void Init_DrawMap_StageList()
    {
        FillBranches(DrawMap_StageList_Tuto, TutorialBranches);
        FillBranches(DrawMap_StageList, Branches);
    }

    /// <summary>Draws the rewards of a run from those that the first hero's highest map has unlocked.</summary>
    public void Init_StageSkillType(int maxMapNum)
    {
        var exists = maxMapNum == 0 ? DrawMap_StageList_Tuto : DrawMap_StageList;
        for (int x = 0; x < StageSkillType_SIzeX; x++)
        {
            var drawn = x < sc_Manager_Map.GetStageMaxNum() ? GetStageSkillTypeRandom(x, maxMapNum) : null;
            for (int y = 0; y < StageSkillType_SIzeY; y++)
            {
                var type = drawn is null || !exists[x, y] ? Manager_Skill.TYPE.None : GetBossStage(x) ? Manager_Skill.TYPE.Boss : drawn[y];
                StageSkillTypeArray[x, y] = type;
                if (drawn is not null)
                    StageNamedArray[x, y] = type is not (Manager_Skill.TYPE.Store or Manager_Skill.TYPE.Boss) && Rng.Int(0, NamedOdds) == 0;
            }
        }
    }

    /// <summary>Draws the rewards behind a stage's two doors.</summary>
    public Manager_Skill.TYPE[] GetStageSkillTypeRandom(int stageNum, int maxMapNum)
    {
        sc_Random_SkillType.Init();
        foreach (var type in RewardsOnOffer(stageNum, maxMapNum))
            sc_Random_SkillType.AddProbability((int)type, type == Manager_Skill.TYPE.Store && maxMapNum != 0 ? StoreWeight : ElementWeight);
        if (sc_Random_SkillType.GetCount_Probability() < 2)
            return [Manager_Skill.TYPE.Water, Manager_Skill.TYPE.Water];
        int first = sc_Random_SkillType.GetRandom();
        sc_Random_SkillType.DelKey(first);
        return [(Manager_Skill.TYPE)first, (Manager_Skill.TYPE)sc_Random_SkillType.GetRandom()];
    }

    /// <summary>The cell's reward, or None where no door leads.</summary>
    public Manager_Skill.TYPE GetStageSkillType(int x, int y) => StageSkillTypeArray[x, y];

    /// <summary>Whether the cell's room holds named enemies.</summary>
    public bool GetStageNamed(int x, int y) => x >= FirstNamedStage && StageNamedArray[x, y];

    public bool GetStageNamed(Point2 pos) => GetStageNamed(pos.x, pos.y);

    public void Init_StageShowSkillType() => Array.Clear(StageShowSkillTypeArray);

    /// <summary>Reveals both branches of the stage after the given one.</summary>
    public void AddStageShowSkillType(int currentX, int currentY)
    {
        if (currentX + 1 < StageSkillType_SIzeX)
            StageShowSkillTypeArray[currentX + 1, currentY] = StageShowSkillTypeArray[currentX + 1, 1 - currentY] = true;
    }

    static void FillBranches(bool[,] exists, string pattern)
    {
        for (int x = 0; x < StageSkillType_SIzeX; x++)
        {
            char doors = pattern.ElementAtOrDefault(x % Manager_Map.LongRunStages);
            exists[x, 0] = doors != default;
            exists[x, 1] = doors == '2' || doors == '?' && Rng.Int(0, 2) == 1;
        }
    }

    static IEnumerable<Manager_Skill.TYPE> RewardsOnOffer(int stageNum, int maxMapNum) => (maxMapNum, stageNum) switch
    {
        (0, 3 or 8) => [Manager_Skill.TYPE.Store, Manager_Skill.TYPE.Store],
        (0, <= 2) => [Manager_Skill.TYPE.Water],
        (0, _) => [Manager_Skill.TYPE.Store, Manager_Skill.TYPE.Water],
        (2, < 2) => [Manager_Skill.TYPE.Water, Manager_Skill.TYPE.Store],
        _ => RewardUnlocks.Where(reward => maxMapNum >= reward.FromMap).Select(reward => reward.Type),
    };
}
