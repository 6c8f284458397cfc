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
        var popup = Manager.sc_MenuStore.Object.Popup("Covering", "Covering", 1000, 1600);
        var shut = popup.Body.Button("Shut", "Shut", Hue.Blue, 200, () => popup.Object.SetActive(false), height: 80);
        shut.Object.At(target.X, target.Y);
        popup.Object.SetActive(true);
        game.Wait(1);

        List<string> problems = [];
        _ = new PaidPressWatch(game, problems.Add);
        game.Press(shut);
        game.Wait(Arming.Delay);
        Assert.Equal(paid, problems.Exists(problem => problem.Contains($"uncovers {game.Buttons().Find(button => button.Object.Name == under)!.Object.Path}")));
        Assert.Equal(paid ? 1 : 0, problems.Count);
    }
}
