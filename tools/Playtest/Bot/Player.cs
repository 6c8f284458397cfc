using System.CommandLine;

namespace Ravodozevod.Playtest;

/// <summary>How a bot plays a fight: how quickly it takes in a warning, how often it misses one, and how it moves.</summary>
/// <param name="Dodges">False for a newcomer who only walks towards enemies and releases the stick.</param>
/// <param name="SoonestReaction">Seconds from a warning's first showing to the first move it can cause.</param>
/// <param name="LatestReaction">The slowest reaction; each warning draws its own between the two.</param>
/// <param name="Misses">The share of warnings and shots that are never taken in.</param>
/// <param name="Plans">Steps back for a run-up, goes round the red and picks the way out of a crowd; else flees by the shortest way.</param>
public sealed record Player(
    string Name, bool Dodges, float SoonestReaction, float LatestReaction, float Misses, float SecondsBetweenDecisions, bool Plans)
{
    /// <summary>The shipped bot: a little slower than most people, who know what to expect, and never caught napping.</summary>
    public static readonly Player Bot = new("bot", true, 0.25f, 0.25f, 0, 0.08f, true);

    public static readonly Player Careless = Bot with { Name = "careless", Dodges = false };

    /// <summary>
    /// Someone new to such games: slow to see a warning and blind to some, a stick that he moves now and then rather than
    /// all the time, straight out of the red and straight back at the nearest foe.
    /// </summary>
    public static readonly Player Person = new("person", true, 0.4f, 0.9f, 0.2f, 0.2f, false);

    public static readonly Player[] Choices = [Bot, Person];

    public static Player Named(string name) => Choices.Single(player => player.Name == name);

    /// <summary>The verbs' choice of player, by name.</summary>
    public static Option<string> Option() => new Option<string>("--player")
    {
        Description = "Who plays: the shipped bot, or a person new to such games.",
        DefaultValueFactory = _ => Bot.Name,
    }.AcceptOnlyFromAmong([.. Choices.Select(choice => choice.Name)]);
}
