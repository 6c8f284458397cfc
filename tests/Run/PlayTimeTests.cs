/*
 * Checks that the play time overlay counts a battle and freezes its length when the battle ends.
 * The 2 seconds before the run and the 5 after it must stay out, so the battle time shown has to
 * be below 2.
 */
namespace Ravodozevod.Tests;

public sealed class PlayTimeTests
{
    [Fact]
    public void TheOverlayTimesABattleAndStoresItAtItsEnd()
    {
        using var game = new GameDriver();
        game.StartAsGuest();
        Preferences.Current.SetInt(Check_PlayTime.PP_BATTLECOUNT, 4);
        var holder = game.Manager.Object.AddChild("PlayTime");
        var overlay = holder.Add(new Check_PlayTime { Text_PlayTime = Line(), Text_PhoneTime = Line(), Text_WebTime = Line() });
        game.Wait(2);
        game.StartRun();
        game.Manager.ShowStageComplete(false);
        game.Wait(5);

        Assert.Matches(@"/ BC : 5 / BT : [01]\.\d$", overlay.Text_PlayTime.Text);
        Assert.Equal(5, Preferences.Current.GetInt(Check_PlayTime.PP_BATTLECOUNT));

        Label Line() => holder.Text("", Theme.Small, 1000);
    }
}
