/*
 * Plays each starting save twice, as a guest and signed in, with a new game and a new monkey for
 * each life. A PlaytestFailure ends only its own life and becomes a problem in the report, with
 * the last moves. The set of screens is shared by all lives, so its count covers the whole run.
 */
using System.CommandLine;

namespace Ravodozevod.Playtest;

sealed class MonkeyVerb() : Verb("monkey", "Plays at random from early, middle and end-game saves, as a guest and signed in.")
{
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<float> minutes = new("--minutes") { Description = "Game time, shared among the saves.", DefaultValueFactory = _ => 10 };

    protected override IEnumerable<Option> Options => [seed, minutes];

    protected override void Run(ParseResult arguments, Report report)
    {
        HashSet<string> screens = [];
        int stalls = 0, errors = 0, lives = 2 * MonkeySave.All.Length;
        for (int life = 0; life < lives; life++)
        {
            // Six lives for three saves: life 0 is early as a guest, 1 early signed in, 5 end-game
            // signed in.
            var (save, signedIn) = (MonkeySave.All[life / 2], life % 2 == 1);
            // Seed 1 gives 1000, 1100 and so on to 1500, so neighbouring seeds share no life.
            using var game = new GameDriver(arguments.GetValue(seed) * 1000 + life * 100);
            var monkey = new Monkey(game, screens);
            try
            {
                save.Start(game, signedIn);
                // Ten minutes over six lives make 100 seconds each.
                monkey.Play(TimeSpan.FromMinutes(arguments.GetValue(minutes) / lives));
            }
            catch (PlaytestFailure failure)
            {
                if (failure is Stall) stalls++;
                else errors++;
                report.Problem($"{save.Name} save, {(signedIn ? "signed in" : "guest")}: {failure.Message}\n  after: {monkey.LastMoves}");
            }
        }
        report.Set("screens", screens.Count);
        report.Set("stalls", stalls);
        report.Set("errors", errors);
    }
}
