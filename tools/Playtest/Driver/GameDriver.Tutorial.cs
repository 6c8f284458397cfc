namespace Ravodozevod.Playtest;

public sealed partial class GameDriver
{
    const float LongestTalk = 6;

    /// <summary>Plays the first battle's lessons as they are told, until the waves begin.</summary>
    public void PlayTutorial()
    {
        ReadTalk();
        PassDashLesson();
        ReadTalk();
    }

    /// <summary>Waits for a talk and presses on to its end.</summary>
    /// <param name="read">Called at each page, once it is complete.</param>
    public void ReadTalk(Action? read = null)
    {
        var talk = Manager.sc_MenuTuto.Root_Talk;
        WaitUntil(() => talk.ActiveInTree);
        while (talk.ActiveInTree)
        {
            WaitUntil(() => CanPress("Tutorial/Next"), LongestTalk);
            read?.Invoke();
            Press("Tutorial/Next");
        }
    }

    /// <summary>Backs away from the practice enemy, each time in another direction, and lets go, until the dashes are counted.</summary>
    public void PassDashLesson(int dashes = TutoTest.Goal)
    {
        const int MostTries = 40;
        const float Retreat = 2, Return = 1, Turn = 0.7f;
        var (hero, enemy) = (Manager.Unit_Main, Manager.sc_MenuTuto.scTutoGamePlay!.sc_TutoUnit.Object);
        for (int tries = 0; Manager.sc_MenuTuto.Root_DashTest.Count < dashes; tries++)
        {
            if (tries == MostTries) throw new PlaytestFailure($"{MostTries} retreats did not make {dashes} dashes.");
            HoldStick(new(MathF.Sin(tries * Turn), -MathF.Cos(tries * Turn)));
            TryWaitUntil(() => hero.InDashTarget(enemy.Position), Retreat);
            ReleaseStick();
            Wait(Return);
        }
    }
}
