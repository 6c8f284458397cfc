namespace Ravodozevod.Playtest;

/// <summary>The rules for one kind of content. Every class with this interface is part of <c>check</c>.</summary>
public interface IContentCheck
{
    /// <param name="game">A new game of the check's own that has not taken a step yet.</param>
    /// <param name="report">Takes each broken rule, with file and line where there is one.</param>
    void Run(GameDriver game, Report report);
}
