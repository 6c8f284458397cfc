namespace Ravodozevod.Tests;

/// <summary>A driven game that shows nothing but one empty page.</summary>
public abstract class StagedUi : IDisposable
{
    protected StagedUi()
    {
        Game.Stage(_ => { });
        Page = Game.World.Scenes.Root.Layer("Page", UiOrder.Screen);
    }

    protected GameDriver Game { get; } = new();
    protected SceneObject Page { get; }
    protected List<string> Notes { get; } = [];

    public void Dispose() => Game.Dispose();

    protected Action Note(string what) => () => Notes.Add(what);
}
