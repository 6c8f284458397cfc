/*
 * Checks the watch that reports a window closing under a press and baring a paid button at that
 * very point. A plain cover with a Shut button is laid over the store, pressed, and the reports
 * are compared with the button beneath.
 */
namespace Ravodozevod.Tests;

public sealed class PaidPressWatchTests : DrivenGame
{
    [Theory]
    [InlineData("Money0", CtlScrollView.TYPE.Coin, true)]
    [InlineData("GetPackage", CtlScrollView.TYPE.Package, true)]
    [InlineData("Odds", CtlScrollView.TYPE.RandomBox, false)]
    public void AWindowThatClosesIsReportedWhenItUncoversAPaidButtonUnderThePress(string under, CtlScrollView.TYPE section, bool paid)
    {
        game.StartAsGuest();
        game.WaitForWipe();
        Manager.sc_PushAlarm_Reward.Object.SetActive(false);
        Manager.ShowStore(section);
        var target = game.Bounds(under).Center;
        // A bare window, which does not hold back the buttons that it uncovers as the kit's windows do.
        var cover = Manager.sc_MenuStore.Object.Layer("Covering", UiOrder.Popup).Add<Blocker>().Object;
        var shut = cover.Button("Shut", "Shut", Hue.Blue, 200, () => cover.SetActive(false), height: 80);
        // Centres Shut on the store's button, so the press that closes the cover falls exactly on
        // what it hides.
        shut.Object.At(target.X, target.Y);
        game.Wait(1);

        List<string> problems = [];
        _ = new PaidPressWatch(game, problems.Add);
        game.Press(shut);
        game.Wait(Arming.Delay);
        string uncovered = game.Buttons().Find(button => button.Object.Name == under)!.Object.Path;
        // Cuts the button's path out of the message, between " uncovers " and the next comma, so a
        // change to that wording breaks this test. The free Odds button must give no report.
        Assert.Equal(paid ? [uncovered] : [], problems.Select(problem => problem.Split(" uncovers ")[1].Split(',')[0]));
    }
}
