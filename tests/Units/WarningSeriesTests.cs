/*
 * Follows an enemy's warning through an attack of two blows and checks when the second shape is
 * shown.
 */
namespace Ravodozevod.Tests;

/// <summary>The later blows of an attack are announced as fairly as its first.</summary>
public sealed class WarningSeriesTests : ArenaTest
{
    [Theory]
    [InlineData("{at: 0.8, circle: 1}, {at: 1.15, circle: 1, ahead: 2}", 0.45f, 1.15f)]
    [InlineData("{at: 0.8, for: 0.5, box: [1, 1], lunge: 2}, {at: 1.8, circle: 1}", 0.9f, 1.8f)]
    public void TheSecondWarningIsUpInGoodTimeAndUntilItsBlow(string blows, float from, float until)
    {
        FreezeHero();
        var enemy = Place($"attacks: {{reach: 5, show: [2.5 end], blows: [{blows}]}}", 0, 4);
        var warning = enemy.Object.Find("Warning")!.Get<AttackWarning>()!;
        var second = warning.Blows[1].Shape;

        Game.WaitUntil(() => warning.Object.Active && warning.Player.PlayTime >= from);
        // If the second shape is not yet up at from, this ends at once and the play time falls
        // short of until. Leaving early fails likewise, and lingering over 0.2 seconds fails too.
        Game.WaitUntil(() => !warning.Object.Active || !second.Active);

        Assert.InRange(warning.Player.PlayTime, until, until + 0.2f);
    }
}
