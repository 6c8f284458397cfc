namespace Ravodozevod.Tests;

/// <summary>A test with a game of its own, which each test starts as it needs.</summary>
public abstract class DrivenGame : IDisposable
{
    protected readonly GameDriver game = new();

    protected Manager Manager => game.Manager;

    public void Dispose() => game.Dispose();
}
