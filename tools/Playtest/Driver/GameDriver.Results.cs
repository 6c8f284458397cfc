namespace Ravodozevod.Playtest;

public sealed partial class GameDriver
{
    /// <summary>
    /// Starts a run on the selected map and stops its time as if that many stages lay behind, for the windows that end a run.
    /// </summary>
    public void StartRunAt(int stage)
    {
        WaitForWipe();
        Manager.Btn_OnGamePlay();
        // The next level may be marked as too hard for the gear; the run goes ahead, as a bold player's would.
        if (Manager.sc_WinWarning.Object.Active) Press("Warning/Fight");
        WaitForScreen(Manager.TYPE.GamePlay);
        WaitForWipe();
        Wait(1);
        Manager.CurrentSelectStageNum.x = stage;
        Manager.ChangeType(Manager.TYPE.SelectSkill);

        // Whatever the hero knocked loose meanwhile would blur the sums that the caller sets up.
        foreach (var pickup in World.FindAll<Item_Drop>().ToArray()) pickup.Object.SetActive(false);
        Manager.init_InGame_DropItem();
    }
}
