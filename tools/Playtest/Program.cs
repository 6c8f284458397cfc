/*
 * Gathers the verbs that Discovery finds under one root command, and returns the invoked command's
 * exit code.
 */
using System.CommandLine;

namespace Ravodozevod.Playtest;

static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Plays the real game, with or without a window.");
        foreach (var verb in Discovery.All<Verb>()) root.Add(verb.ToCommand());
        return root.Parse(args).Invoke();
    }
}
