namespace Ravodozevod.Game;

/// <summary>A window that offers the next stage's one or two doors. In play the room's own doors offer that choice.</summary>
public sealed class MenuSelectNextStage : Behaviour
{
    const float CloseDelay = 0.5f;

    public required MenuSelectNextStageBox[] SC_StageBox_LR { get; init; }
    public required MenuSelectNextStageBox SC_StageBox_C { get; init; }

    public void Show()
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Open_Win);
        Object.SetActive(true);
        int next = Manager.Instance.CurrentSelectStageNum.x + 1;
        bool twoLanes = Manager.Instance.GetStageSkillType(next, 1) != Manager_Skill.TYPE.None;
        Offer(SC_StageBox_C, 0, !twoLanes);
        for (int lane = 0; lane < SC_StageBox_LR.Length; lane++) Offer(SC_StageBox_LR[lane], lane, twoLanes);

        void Offer(MenuSelectNextStageBox box, int lane, bool shown)
        {
            if (shown) box.Show(next, lane, ACTION_Select);
            else box.Hide();
        }
    }

    public void ACTION_Select(int posY)
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Btn_Middle);
        SC_StageBox_C.OnLock();
        foreach (var box in SC_StageBox_LR) box.OnLock();
        Close(posY);
    }

    public void Close(int openDoorNum) => StartRoutine(IE_Close(openDoorNum, CloseDelay));

    /// <summary>Hiding the window ends the routines of any later taps, so the first choice holds.</summary>
    public IEnumerator<Wait> IE_Close(int openDoorNum, float delay)
    {
        yield return Wait.RealSeconds(delay);
        var manager = Manager.Instance;
        manager.ChangeType(Manager.TYPE.GamePlay);
        manager.Init_TimeScale();
        manager.CurrentMap_Ctl.Open_Door();
        (manager.bOpenDoor, manager.OpenDoorNum) = (true, openDoorNum);
        Object.SetActive(false);
    }
}
