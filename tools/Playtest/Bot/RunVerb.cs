/*
 * Sets up a game from the command line, lets the bot play one outing and reports how it went.
 * Outing.Prepare brings the hero to the World screen with his gear, where Arm and Climb adjust
 * weapon and level; Outing.Begin then enters the battle and RunPlayer plays it out. Pictures need
 * a window, so giving a folder for them also opens one. The report ends with a hash of the final
 * state, by which two runs can be compared.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Ravodozevod.Desktop;

namespace Ravodozevod.Playtest;

sealed class RunVerb() : Verb("run", "A bot plays one run by stick and buttons, in gear fit for the map.")
{
    const int Width = 540, Height = 960;

    /// <summary>
    /// Accepts just the names in Outing.All, "0" to "10", "dungeon" and "davo", so that
    /// Outing.Named finds exactly one match.
    /// </summary>
    readonly Option<string> map =
        new Option<string>("--map") { Required = true }.AcceptOnlyFromAmong([.. Outing.All.Select(outing => outing.Name)]);
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<int> hero = new Option<int>("--hero").AcceptOnlyFromAmong("0", "1");
    readonly Option<int?> weapon = new("--weapon") { Description = "Fight with this item, at the level and grade of the fit one." };
    readonly Option<Manager_Skill.TYPE?> element = new Option<Manager_Skill.TYPE?>("--element")
    {
        Description = "Take this element's doors whenever they show.",
    }.AcceptOnlyFromAmong("Fire", "Nature", "Water", "Curse", "Moon", "Shield");
    readonly Option<string> player = Player.Option();
    /// <summary>
    /// Nullable because 0 is itself a map: null keeps the gear map that the outing chooses.
    /// </summary>
    readonly Option<int?> gearOf = new("--gear-of") { Description = "Bring the gear fit for this map instead." };
    readonly Option<int> level = new("--level") { Description = "Play this level of the map, from 0, the ones below it cleared." };
    readonly Option<bool> careless = new("--no-dodging") { Description = "Only walk towards enemies and release the stick." };
    readonly Option<string> folder = new("--out") { Description = "Play in a window and save pictures here." };
    readonly Option<DateTimeOffset?> clock = new("--clock") { Description = "The wall clock at which the game starts, as 2089-06-01T00:00Z." };

    protected override IEnumerable<Option> Options => [map, seed, hero, weapon, element, player, careless, gearOf, level, folder, clock];

    protected override void Run(ParseResult arguments, Report report)
    {
        string? pictures = arguments.GetValue(folder);
        using var window = pictures == null ? null : new GameWindow(Width, Height);
        using var game = new GameDriver(arguments.GetValue(seed), window);
        if (arguments.GetValue(clock) is { } start) game.Clock.Now = start;
        var outing = Outing.Named(arguments.GetRequiredValue(map));
        // Prepare calls this after it has given the gear and selected the hero and map, and both
        // helpers build on that: Arm copies from the fit weapon, Climb works on the current map.
        outing.Prepare(game, arguments.GetValue(hero), manager =>
        {
            Arm(manager, arguments.GetValue(weapon));
            Climb(manager, arguments.GetValue(level));
        }, arguments.GetValue(gearOf));

        // Both are taken before the battle begins, so they describe the hero as he sets out.
        string warning = Navigator.Tag(game.Manager), trade = Navigator.TradeBlows(game.Manager);
        var who = Player.Named(arguments.GetRequiredValue(player));
        // Without Dodges, Fighter does not let Eyes look, so no danger is known and nothing turns
        // him aside; his other traits stay as chosen.
        if (arguments.GetValue(careless)) who = who with { Dodges = false };

        var wall = Stopwatch.StartNew();
        double began = game.World.Clock.RealNow;
        outing.Begin(game);
        var result = new RunPlayer(game, who, arguments.GetValue(element))
        { Stepped = pictures == null ? null : new Photographer(game, pictures).Watch }.Play();

        report.Set("player", who.Dodges ? who.Name : $"{who.Name}, never dodging");
        report.Set("warning", warning);
        report.Set("yardstick", trade);
        report.Set("cleared", result.Cleared);
        report.Set("rooms", result.RoomSeconds.Count);
        report.Set("game_seconds", game.World.Clock.RealNow - began);
        report.Set("wall_seconds", wall.Elapsed.TotalSeconds);
        report.Set("room_seconds", result.RoomSeconds.Select(seconds => (int)MathF.Round(seconds)));
        report.Set("damage_taken", result.DamageTaken);
        report.Set("room_damage", result.RoomDamage.Select(share => MathF.Round(share, 2)));
        report.Set("revived", result.Revived);
        report.Set("picked", result.Picked.Select(type => $"{type}"));
        report.Set("state", StateOf(game));
        // The list holds completed rooms only, so with two in it the run ended in room 3.
        if (!result.Cleared) report.Problem($"The hero fell in room {result.RoomSeconds.Count + 1}.");
    }

    static void Arm(Manager manager, int? weapon)
    {
        if (weapon is not { } item) return;
        // Read before the new item is equipped at the end; afterwards this would name the new item
        // and the copies would change nothing. An item number is itself a key into the player
        // values, beside its level and grade.
        int fit = manager.GetInfo(IDINFO.Equip_Weapon);
        manager.SetInfo(item, manager.GetInfo(fit));
        manager.SetInfo(Item.GetNum_Lv(item), manager.GetInfo(Item.GetNum_Lv(fit)));
        manager.SetInfo(Item.GetNum_Grade(item), manager.GetInfo(Item.GetNum_Grade(fit)));
        manager.SetInfo(IDINFO.Equip_Weapon, item);
    }

    /// <summary>Clears the levels below this one on the chosen map and selects it, as the World screen does for the newest.</summary>
    static void Climb(Manager manager, int level)
    {
        // Level 0 needs nothing, as Prepare has already selected the map. For level 3, both calls
        // below get 3: levels 0 to 2 count as cleared and 3 is played.
        if (level == 0) return;
        manager.SetMapMaxLv(manager.GetCurrentMapNum(), level);
        manager.SetCurrentMapLv(level);
    }

    /// <summary>A hash of all player values, the steps taken and the next random draw: any difference in play changes it.</summary>
    static string StateOf(GameDriver game)
    {
        // Drawing from the world's random source advances it, so take this hash only once play is
        // over.
        int[] state = [.. GameCenter.Instance.IdInfo, (int)game.World.Clock.StepCount, game.World.Random.Int(0, int.MaxValue)];
        // Keeps the first 8 bytes of the hash, which makes 16 hex digits.
        return Convert.ToHexStringLower(SHA256.HashData(MemoryMarshal.AsBytes(state.AsSpan())), 0, 8);
    }
}
