/*
 * Plays a simulated campaign as hero 0 and turns its outcome into figures and problems on the
 * report. Campaign does the playing and keeps the milestones and counters, which are read here
 * once PlayThrough returns. Without upgrades, getting too far is the problem; with them, it is
 * finishing too early, not finishing, or waiting too long for one map. If a gear file is named,
 * the same campaign then goes on with the second hero, and the milestones of both are written out.
 */
using System.CommandLine;

namespace Ravodozevod.Playtest;

sealed class CampaignVerb() : Verb("campaign", "The bot plays from a fresh install, three sittings a simulated day, buying no products.")
{
    const int FewestDays = 7, MostDays = 45, LongestWait = 5, FurthestWithoutUpgrades = 3, DaysWithoutUpgrades = 7;

    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<bool> noUpgrades = new("--no-upgrades") { Description = "Never equip, level or grade anything." };
    readonly Option<string> gearFile = new("--gear")
    {
        Description = "Go on through the second hero's maps, and save the gear that first cleared each map in this file.",
    };

    readonly Option<string> player = Player.Option();

    protected override IEnumerable<Option> Options => [seed, noUpgrades, player, gearFile];

    protected override void Run(ParseResult arguments, Report report)
    {
        bool upgrades = !arguments.GetValue(noUpgrades);
        using var game = new GameDriver(arguments.GetValue(seed));
        var campaign = new Campaign(game, upgrades, report.Problem, Player.Named(arguments.GetRequiredValue(player)));
        campaign.PlayThrough(hero: 0, upgrades ? MostDays : DaysWithoutUpgrades);

        int[] clearedOn = [.. campaign.Milestones.Where(milestone => milestone.Hero == 0).Select(milestone => milestone.Day)];
        // Milestones come one for each newly cleared map, so the count less one is the highest
        // map, numbered from 0; no clear gives -1.
        int highest = clearedOn.Length - 1, days = campaign.Day;
        // Pairs each clear with the one before, starting from day 1 and ending with the last day
        // played. Clears on days 1, 3 and 4 with play ending on day 9 give gaps of 0, 2, 1 and 5,
        // so 5.
        int wait = clearedOn.Append(days).Zip(clearedOn.Prepend(1), (day, before) => day - before).Max();
        report.Set("highest_map", highest);
        report.Set("days", days);
        report.Set("runs", campaign.Runs);
        report.Set("stalls", campaign.Stalls);
        report.Set("runs_lost", campaign.RunsLost);
        report.Set("side_runs", campaign.SideRuns);
        report.Set("cleared_on_day", clearedOn);
        report.Set("longest_wait", wait);
        report.Set("unwarned_runs_lost", campaign.Unwarned.Select(map => $"map {map.Key}: {map.Value.Lost} of {map.Value.Runs}"));

        if (!upgrades)
        {
            if (highest > FurthestWithoutUpgrades) report.Problem($"Map {highest} fell without a single upgrade.");
        }
        else if (highest < Manager.MapMax - 1 || days < FewestDays)
        {
            report.Problem($"Map {highest} was the last cleared, after {days} days.");
        }
        else if (wait > LongestWait)
        {
            report.Problem($"One map took {wait} days.");
        }

        if (arguments.GetValue(gearFile) is not { } file) return;
        // The campaign keeps its calendar, so the limit is a day counted from the very start, not
        // a number of further days. Stalls carry over too.
        campaign.PlayThrough(Outfitter.SecondHero, days + 2 * MostDays);
        File.WriteAllLines(file, FitGear.Tabulate([.. campaign.Milestones.OrderBy(milestone => milestone.Hero)]));
    }
}
