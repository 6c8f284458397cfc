/*
 * Gives fight tests a running game with an arena, a hero and helpers that make enemies from short
 * YAML texts. A test usually places its enemies, freezes the hero if he must not interfere, waits
 * for the spawns and then steps the game.
 */
namespace Ravodozevod.Tests;

/// <summary>A real run with an empty room, and enemies of the tests' own making, so that no retuning of the content moves them.</summary>
public abstract class ArenaTest : IDisposable
{
    protected const string Slam = "attacks: {reach: 2, show: [1.2 end], blows: {at: 0.8, circle: 0.9, ahead: 1}}";
    /// <summary>
    /// A target that neither walks, strikes nor gets pushed, so distances stay as placed.
    /// </summary>
    protected const string Post = "options: [NoAttack, NoDamageMove]\nspeed: 0";

    protected ArenaTest(int mapLevel = 0) => Arena = new Arena(Game, mapLevel);

    protected GameDriver Game { get; } = new();
    protected Arena Arena { get; }
    protected Manager Manager => Arena.Manager;
    protected Unit Hero => Arena.Hero;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static long Lost(Unit unit) => unit.sc_Stat.GetHp() - unit.sc_Stat.GetCurrentHp();

    protected static DAMAGEINFO HeroHit(long power) => new() { Power = power };

    /// <summary>
    /// The text goes below a fixed head, so it must consist of top-level keys; whatever it leaves
    /// out comes from the definition named by like.
    /// </summary>
    protected static UnitDefinition Define(string yaml, string like = "common/enemy") =>
        DataNode.Read("test.yaml", $"model: slimes/slime\nwander: 0\n{yaml}", node => UnitDefinition.Read(node, Units.Get(like)));

    protected Unit Place(string yaml, float x, float z, bool shield = false) => Arena.Place(Define(yaml), Arena.At(x, z), shield: shield);

    protected void WaitForSpawns() => Game.WaitUntil(() => !Hero.isSpawn() && !Manager.List_Unit_CurrentRoom.Any(enemy => enemy.isSpawn()));

    /// <summary>The hero neither walks nor strikes.</summary>
    protected void FreezeHero()
    {
        // Lasts longer than the tests run; OffLockMove frees his feet again but leaves NoAttack
        // set.
        Hero.SetUnitOption(UNITOPTION.NoAttack, true);
        Hero.SetLockMove(999);
    }

    /// <summary>A wall that runs along z, one cell thick.</summary>
    protected void BuildWall(float x, float halfLength)
    {
        // The wall has to exist both as a collider and as blocked grid cells. A halfLength of 1
        // gives a box 2.5 long and five cells of 0.5; 0 gives a single post.
        var wall = Arena.Room.Object.AddChild("Wall");
        wall.Position = Arena.At(x, 0);
        wall.Add(new BoxCollider { Layer = Layers.BG, Tag = Layers.TagBG, Size = new(0.5f, 4, 2 * halfLength + 0.5f) });
        for (float z = -halfLength; z <= halfLength; z += Manager_Map.CellSize)
            Arena.Room.SetCell(Manager_Map.GetCellNum(Arena.At(x, z)), Manager_Map.CELLTYPE.BG, Manager_Map.CELLINFO.Block);
    }
}
