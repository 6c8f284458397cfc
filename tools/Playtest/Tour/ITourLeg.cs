namespace Ravodozevod.Playtest;

/// <summary>The way to one feature's screens. Every class with this interface is part of <c>tour</c>, in a new game of its own.</summary>
public interface ITourLeg
{
    /// <summary>What <c>--only</c> calls it, and how its pictures' names begin.</summary>
    string Name { get; }

    /// <summary>Presses buttons, and calls <see cref="Tour.Stop"/> on each screen.</summary>
    void Walk(GameDriver game, Tour tour);
}
