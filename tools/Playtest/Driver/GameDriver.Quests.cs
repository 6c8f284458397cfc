namespace Ravodozevod.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Presses a button that pays, turns down any offer of more, and closes the reward view.</summary>
    public void Claim(string button)
    {
        Press(button);
        CollectReward();
    }

    /// <summary>As <see cref="Claim"/>, with two clicks within one step.</summary>
    public void ClaimTwiceOver(string button)
    {
        var point = World.Ui.ToWindow(Locate<Button>(button, patience: 5));
        Send(InputEvent.Down(point), InputEvent.Up(point), InputEvent.Down(point), InputEvent.Up(point));
        CollectReward();
    }

    public void CollectReward()
    {
        if (Manager.sc_WinDouble.Object.Active) Press("Double/Close");
        Press("Reward/Collect", patience: 15);
    }

    /// <summary>Goes through the bag to the Dezarazeru Davo window of an owned item.</summary>
    public void OpenDavo(int itemNum)
    {
        Press("Lobby/Bag");
        Press($"Bag/Tab@{(int)Item.GetItemType(itemNum)}");
        Press($"Bag/Item@{itemNum % Item.BlockSize}");
        Press("Davo");
    }

    /// <summary>Waits for a side-mode run to begin, and strikes down all its enemies as they come.</summary>
    public void WinSideMode()
    {
        WaitForScreen(Manager.TYPE.GamePlay);
        WaitUntil(() => Manager.GetEnemyCount() > 0);
        WaitUntil(() =>
        {
            foreach (var enemy in Manager.List_Unit_CurrentRoom.ToArray()) enemy.Death();
            return Manager.sc_MenuEndDungeon.Object.Active || Manager.sc_MenuEndBlacksmithKing.Object.Active;
        });
    }
}
