namespace Ravodozevod.Playtest;

/// <summary>A watch over the game's clicks: told of each click as it is made and of each step after it, and reports what it finds.</summary>
public abstract class ClickWatch
{
    protected ClickWatch(GameDriver game, Action<string> report)
    {
        (Game, Report) = (game, report);
        game.Clicking += OnClicking;
        game.Stepped += OnStepped;
    }

    protected GameDriver Game { get; }

    protected Action<string> Report { get; }

    protected abstract void OnClicking(Control pressed);

    protected abstract void OnStepped();
}
