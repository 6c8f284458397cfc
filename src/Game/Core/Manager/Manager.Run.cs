namespace Ravodozevod.Game;

// The state of a battle run and the scene objects that take part in every run.
public sealed partial class Manager
{
    public const int FirstBossStage = 9, SecondBossStage = 14;
    const int IdStatCount = 50;

    readonly int[] IdStat = new int[IdStatCount];

    public SceneObject[] Go_ChrList { get; set; } = [];
    public Unit[] Unit_ChrList { get; set; } = [];

    /// <summary>The hero in play.</summary>
    public Unit Unit_Main { get; set; } = null!;
    public Costume sc_Costume_Ingame { get => Wiring.Wired(field); set; }
    public Item_Attach sc_Item_Attach { get => Wiring.Wired(field); set; }

    /// <summary>The path finder and the goal of the automatic hero's escapes.</summary>
    public Astart Astar_AutoMode { get => Wiring.Wired(field); set; }
    public SceneObject Tm_AutoMode_MovePoint { get => Wiring.Wired(field); set; }

    /// <summary>Where the hero waits, let go of between two open doors, for the player to choose one.</summary>
    public SceneObject Tm_WaitPoint { get => Wiring.Wired(field); set; }
    public PoolManager sc_PoolManger { get => Wiring.Wired(field); set; }

    /// <summary>The root of the battle scene that was loaded last.</summary>
    [SetLater]
    public Manager_Map sc_Manager_Map { get; set; } = null!;
    [SetLater]
    public Map_Ctl CurrentMap_Ctl { get; set; } = null!;

    /// <summary>The kind of the current run, or of the last one.</summary>
    public Manager_Map.MAPTYPE MapType { get; set; }
    public PLAYMODE PlayMode { get; set; } = PLAYMODE.Play;

    /// <summary>x is the stage, counted from 0; y is the door that led into it.</summary>
    public Point2 CurrentSelectStageNum { get; } = new();
    public int CurrentSelectStageNumMax { get; set; }

    /// <summary>Which of the map's two bosses this run meets.</summary>
    public int BossNum { get; set; }

    /// <summary>A room has been built in this run.</summary>
    public bool bGamePlay { get; set; }
    public int ResurrectionCount { get; set; }
    public int KillEnemyCount { get; set; }

    /// <summary>The talk that the lobby opens with; none when negative.</summary>
    public int GodTalk_Num { get; set; }
    public bool bDropProbability_MysteryMetal { get; private set; }

    /// <summary>An item has dropped in this room.</summary>
    public bool bDropItem { get; private set; }

    /// <summary>The reward of each room entered, and the door that led into it.</summary>
    public List<int> SelectedSkillType { get; } = [];
    public List<int> CompleteStageNum { get; } = [];

    // What the run's skills do when something happens to a unit.
    public List<Action<Unit>> AC_Skill_PlayerDamage { get; } = [];
    public List<Action<Unit>> AC_Skill_PlayerAttack { get; } = [];
    public List<Action<Unit>> AC_Skill_Complete { get; } = [];
    public List<Action<Unit>> AC_Skill_EnemyDamage { get; } = [];
    public List<Action<Unit>> AC_Skill_EnemyDeath { get; } = [];

    /// <summary>The run is one of the two free, one-room modes.</summary>
    public bool IsSideMode => IsSideModeKind(MapType);

    public static bool GetBossStage(int stageNum) => stageNum is FirstBossStage or SecondBossStage;

    public static int GetBossStage_BossNum(int bossNum) => bossNum == 0 ? FirstBossStage : SecondBossStage;

    public bool isGamePlay() => Type == TYPE.GamePlay;

    public float GetDeltaTime() => Time.Delta;

    public Point2 GetCurrentStageNum() => CurrentSelectStageNum;

    public int GetIdStat(int stat) => IdStat[stat];

    public void Init_IdStat() => Array.Clear(IdStat);

    public void OnDropItem() => bDropItem = true;

    public bool GetDropItem() => bDropItem;

    public void Init_Drop_MagicKey() => bDropItem = false;

    public bool GetDropProbaleUp_MysteryMetal() => bDropProbability_MysteryMetal;

    public int GetGodTalk() => GodTalk_Num;

    public void SetGodTalk(int talkNum) => GodTalk_Num = talkNum;

    public void Init_GodTalk() => GodTalk_Num = -1;

    public void AddSelectedSkillType(int skillType) => SelectedSkillType.Add(skillType);

    public void Init_SelectedSkillType() => SelectedSkillType.Clear();

    public void AddCurrentStageList(int stageNumY) => CompleteStageNum.Add(stageNumY);

    public void Init_CompleteStageList() => CompleteStageNum.Clear();

    /// <summary>Whether the hero left stage x through door y.</summary>
    public bool GetCompleteList(int x, int y) => x + 1 >= 0 && x + 1 < CompleteStageNum.Count && CompleteStageNum[x + 1] == y;

    /// <summary>The door through which the hero left stage x, or -10 when he has not.</summary>
    public int GetCompleteList_NumY(int x) =>
        Math.Max(x + 1, 0) is var index && index < CompleteStageNum.Count ? CompleteStageNum[index] : -10;

    static bool IsSideModeKind(Manager_Map.MAPTYPE kind) => kind is Manager_Map.MAPTYPE.ShadowDungeon or Manager_Map.MAPTYPE.BlacksmithKing;

    /// <summary>The run's share of the frame.</summary>
    void StepRun()
    {
        if (Type == TYPE.ExitStage) Run_ExitStage();
        else if (Type == TYPE.GamePlay) StepFight();
    }

    void StepFight()
    {
        Run_SpawnEnemy();
        Run_StageComplete();
        Run_KillNum();
        Run_SubCam();
        if (Type != TYPE.GamePlay) return;
        if (GetEnemyZero()) OnCompleteStage();
        Run_Joystick();
    }
}
