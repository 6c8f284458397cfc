/*
 * Films enemies' attacks and lays the pictures out on one contact sheet per enemy. Render picks
 * the names, sets up a single arena and draws a cell whenever Film pauses; Film stages the attack
 * and yields a caption at each moment. Arena and cameras are shared by all the sheets, so Film
 * clears the room and places the hero anew each time.
 */
using Ravodozevod.Desktop;

namespace Ravodozevod.Playtest;

/// <summary>A sheet for each enemy, of its attacks in a real room: before, at and after each blow.</summary>
sealed class AttackSheets : IGallerySection
{
    const int Columns = 9, Rows = 3;
    const float Before = 0.25f, After = 0.25f, ShareOfReach = 0.8f, Farthest = 3.5f, Zoom = 0.65f;

    public string Name => "attacks";

    public void Render(Gallery gallery)
    {
        // There are too many for the whole gallery.
        string[] names = [.. Units.Names(ContentLibrary.Shipped).Where(gallery.Wants)];
        if (!gallery.IsFiltered || names.Length == 0) return;

        using var game = gallery.NewGame();
        using var sheet = new ContactSheet(Columns, Rows);
        var arena = new Arena(game);
        // Done once, outside the loop, because multiplying again for each enemy would narrow the
        // view further and further.
        foreach (var camera in game.World.FindAll<Camera>()) camera.FieldOfView *= Zoom;
        foreach (string name in names.Where(name => !Units.Get(name).IsHero))
        {
            int cell = 0;
            sheet.Begin();
            // Film is lazy: the game advances only when the next caption is asked for, so the
            // drawing must happen inside this loop. Collecting the captions first would leave
            // every cell with the final moment.
            foreach (string caption in Units.Get(name).Attacks.Index().SelectMany(attack => Film(arena, Units.Get(name), attack.Index)))
                if (cell < sheet.Capacity) sheet.Draw(game.World, cell++, caption);
            sheet.Save(gallery.SheetPath($"attacks-{name.Replace('/', '-')}"));
        }
    }

    /// <summary>Runs the attack, pausing with a caption at each moment that is worth a picture.</summary>
    static IEnumerable<string> Film(Arena arena, UnitDefinition unit, int index)
    {
        var attack = unit.Attacks[index];
        arena.Clear();
        arena.Hero.Init(arena.At(0, 0), true, false);
        arena.Hero.SetUnitOption(UNITOPTION.NoAttack, true);
        arena.Hero.SetLockMove(float.MaxValue);
        // The enemy stands at 0.8 of the attack's reach, but no farther than 3.5: a reach of 2
        // gives 1.6, a reach of 10 gives 3.5.
        var enemy = arena.Place(unit, arena.At(-MathF.Min(attack.Type.CheckDist * ShareOfReach, Farthest), 0));
        enemy.SetUnitOption(UNITOPTION.NoAttack, true);
        enemy.SetLockMove(float.MaxValue);
        arena.Game.WaitUntil(() => !enemy.isSpawn());

        // Only the movement lock is lifted. NoAttack stays on, and the attack to be filmed is
        // started by hand.
        enemy.OffLockMove();
        enemy.OnAttack(index, arena.Hero.Object.Position);
        foreach (float time in attack.Blows.SelectMany(blow => new[] { blow.At - Before, blow.At, blow.At + After }))
        {
            // The second condition ends the wait when the attack is over before the wanted time,
            // which would otherwise never come.
            arena.Game.WaitUntil(() => enemy.sc_ShowPlay.PlayTime >= time || !enemy.sc_ShowPlay.bShowPlay);
            yield return $"attack {index}, {time:0.00} s";
        }
    }
}
