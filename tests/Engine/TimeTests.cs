/*
 * Covers waits, delayed calls, routines, timers and tweens, all driven by stepping the world by
 * hand. A step is a thirtieth of a second here, so the expected numbers are step counts: one
 * second is 30 steps. Setting the time scale tells the scaled clock from the real one, which keeps
 * running at scale 0.
 */
namespace Ravodozevod.Tests;

public sealed class TimeTests : ProbedWorld
{
    [Theory]
    [InlineData(false, 0f, 0f, 1)]
    [InlineData(false, 1f, 1f, 30)]
    [InlineData(false, 1f, 0.5f, 60)]
    [InlineData(false, 1f, 0f, -1)]
    [InlineData(true, 1f, 0f, 30)]
    public void AWaitEndsOnItsOwnClock(bool realTime, float seconds, float scale, int expectedStep)
    {
        // The value stays -1 if the wait does not end within the 100 steps, as at scale 0. At half
        // speed one second takes 60 steps, and a wait of zero ends in the first.
        long woke = -1;
        Time.Scale = scale;
        AddProbe("a").After(realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), () => woke = Time.StepCount);
        Step(100);
        Assert.Equal(expectedStep, woke);
    }

    [Fact]
    public void ADelayedCallsOldHandleCannotStopALaterCall()
    {
        var probe = AddProbe("a");
        string calls = "";
        probe.CallLater(Wait.NextStep, () => calls += "stopped").Stop();
        var first = probe.CallLater(Wait.NextStep, () => calls += "1");
        Step(2);
        probe.CallLater(Wait.NextStep, () => calls += "2");
        probe.CallLater(Wait.NextStep, () => calls += "3");
        // The first call has already run, so its handle is spent; stopping it must not hit either
        // of the two calls still waiting.
        first.Stop();
        Step(2);
        Assert.Equal("123", calls);
    }

    [Theory]
    [InlineData("handle", 1)]
    [InlineData("off and on", 1)]
    [InlineData("destroyed", 2)]
    [InlineData("disabled", 4)]
    public void ARoutineRunsAtOnceAndEndsByHandleOrWithItsObject(string how, int expectedTurns)
    {
        // Starting runs the routine to its first yield, so turns is 1 before any step. Destruction
        // waits for the end of the step and allows one more turn; a disabled probe keeps its
        // routine, giving 1 + 3 = 4.
        int turns = 0;
        IEnumerator<Wait> Count()
        {
            for (; ; )
            {
                turns++;
                yield return Wait.NextStep;
            }
        }
        var probe = AddProbe("a");
        var routine = probe.StartRoutine(Count());
        if (how == "handle") routine.Stop();
        if (how == "off and on") probe.Object.Reactivate();
        if (how == "destroyed") probe.Object.Destroy();
        if (how == "disabled") probe.Enabled = false;
        Step(3);
        Assert.Equal(expectedTurns, turns);
    }

    [Fact]
    public void ASlowFrameCatchesUpFiveStepsAtMost()
    {
        // Ten seconds would be 300 steps, but the clock hands out only five.
        World.Clock.Accumulate(10);
        while (World.Clock.TakeStep()) Step();
        Assert.Equal(5, Time.StepCount);
    }

    [Fact]
    public void ATimerFollowsItsClockAndCallsBackOnce()
    {
        int calls = 0;
        ZT_TimeCheck game = new(), real = new();
        // A call from the scaled timer would add 100 and so stand out from repeated calls of the
        // real one. The timers advance only through run, and 0.1 seconds is over well within ten
        // steps.
        game.SetTime(0.1f, () => calls += 100);
        real.SetTime(0.1f, () => calls++, ZT_TimeCheck.TIMESCALE.UnTimeScale);
        Time.Scale = 0;
        for (int i = 0; i < 10; i++)
        {
            Step();
            game.run();
            real.run();
        }
        Assert.Equal((1, true, false), (calls, game.isState(), real.isState()));
    }

    [Theory]
    [InlineData(ZT_Tween.TYPE.Once, 0f, 1, 10f)]
    [InlineData(ZT_Tween.TYPE.PingPong, 0f, 1, 0f)]
    [InlineData(ZT_Tween.TYPE.Once, 2f, 15, 1.5625f)]
    [InlineData(ZT_Tween.TYPE.Once, 1f, 99, 10f)]
    [InlineData(ZT_Tween.TYPE.PingPong, 1f, 30, 10f)]
    [InlineData(ZT_Tween.TYPE.PingPong, 1f, 99, 0f)]
    public void ATweenEasesAndStopsWhereItShould(ZT_Tween.TYPE type, float duration, int steps, float expectedX)
    {
        var moved = World.Root.AddChild("moved");
        moved.Add(new ZT_TweenPos { Type = type, Duration = duration, To = new(10, 0, 0) });
        // In the eased case 15 steps are a quarter of two seconds, and 3·0.25² - 2·0.25³ = 0.15625
        // of the way to 10. Duration covers one direction, so a ping-pong of one second turns at
        // step 30 and is back by step 60.
        Step(steps);
        Assert.Equal(expectedX, moved.LocalPosition.X, 0.001f);
    }
}
