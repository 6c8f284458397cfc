namespace Ravodozevod.Playtest;

/// <summary>The balance and text tables keep the rules that the game trusts them to.</summary>
sealed class TableCheck : IContentCheck
{
    public void Run(GameDriver game, Report report)
    {
        foreach (string problem in TableRules.Broken(TableLoader.Of(game.World.Get<ContentLibrary>())))
            report.Problem(problem);
    }
}
