namespace Ravodozevod.Game;

/// <summary>One of a room's two exits: locked for good, shut until the room is cleared, or open and showing the next reward.</summary>
public sealed class Map_Block_Door : Behaviour
{
    const int GrandBackground = 0, PlainBackground = 1, NoBackground = -1;

    public required SceneObject Go_Door { get; init; }
    public required SceneObject Go_Lock { get; init; }

    /// <summary>Where the hero walks to as he leaves.</summary>
    public required SceneObject Tm_EndPoint { get; init; }

    /// <summary>It lies on this behaviour's own object.</summary>
    public required Collider Trigger_ExitStage { get; init; }

    /// <summary>More of the door's reach, on its object too, armed and disarmed with the exit trigger.</summary>
    public Collider[] Trigger_Corners { get; init; } = [];

    /// <summary>The cells of the leaf, the frame and the lock barrier.</summary>
    public required Map_Block sc_Map_Block_Door { get; init; }
    public required Map_Block[] sc_Map_Block { get; init; }
    public required Map_Block sc_Map_Lock { get; init; }

    /// <summary>Reward icons by <see cref="Manager_Skill.TYPE"/>.</summary>
    public required SceneObject?[] Go_SkillType { get; init; }

    /// <summary>The icon's background before a boss or a named stage, and before any other.</summary>
    public required SceneObject[] Go_SkillTypeBg { get; init; }
    public required SceneObject go_Fx_Open { get; init; }
    public int DoorNum { get; private set; }

    public void SetNum(int num) => DoorNum = num;

    public void Lock()
    {
        ShowSkillType(Manager_Skill.TYPE.None, false);
        ShowLock(true);
        sc_Map_Lock.OnCell();
        SetPassage(leaf: false, frame: false, open: false);
    }

    public void Close_Door()
    {
        ShowSkillType(Manager_Skill.TYPE.Hide, false);
        ShowLock(false);
        SetPassage(leaf: true, frame: true, open: false);
    }

    public void Open_Door(Manager_Skill.TYPE skillType, bool named)
    {
        ShowSkillType(skillType, named);
        SetPassage(leaf: false, frame: true, open: true);
        Manager.Instance.CurrentMap_Ctl.Update_Ceill();
    }

    public void ShowSkillType(Manager_Skill.TYPE skillType, bool named)
    {
        Info.SceneObjArray_Active((int)skillType, Go_SkillType);
        int background = skillType is Manager_Skill.TYPE.Hide or Manager_Skill.TYPE.None ? NoBackground
            : named || skillType == Manager_Skill.TYPE.Boss ? GrandBackground : PlainBackground;
        Info.SceneObjArray_Active(background, Go_SkillTypeBg);
    }

    protected override void OnContact(Collider other)
    {
        var manager = Manager.Instance;
        if (other.Object != manager.Unit_Main.Object || manager.Type == Manager.TYPE.ExitStage) return;
        bool isHeadingForChosenDoor = manager is { PlayMode: Manager.PLAYMODE.Auto, Unit_Main.bAutoPlay: true, OpenDoorNum: >= 0 };
        if (isHeadingForChosenDoor && manager.OpenDoorNum != DoorNum) return;

        manager.OpenDoorNum = DoorNum;
        manager.OnExitStage(Tm_EndPoint.Position);
        ArmTriggers(false);
        manager.CurrentSelectStageNum.Set(manager.CurrentSelectStageNum.x + 1, DoorNum);
    }

    void ShowLock(bool locked)
    {
        Go_Door.SetActive(!locked);
        Go_Lock.SetActive(locked);
    }

    void SetPassage(bool leaf, bool frame, bool open)
    {
        sc_Map_Block_Door.bActive_Cell = leaf;
        foreach (var post in sc_Map_Block)
            post.bActive_Cell = frame;
        ArmTriggers(open);
        go_Fx_Open.SetActive(open);
    }

    void ArmTriggers(bool armed)
    {
        Trigger_ExitStage.Enabled = armed;
        foreach (var corner in Trigger_Corners)
            corner.Enabled = armed;
    }
}
