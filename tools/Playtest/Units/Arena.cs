namespace Ravodozevod.Playtest;

/// <summary>The first room of a real run, emptied of its own wave, in which units are placed by hand.</summary>
public sealed class Arena
{
    const int SturdyHp = 1_000_000;

    readonly Vector3 centre;

    /// <summary>Leaves the room empty, so place an enemy before the next step, or the room counts as cleared.</summary>
    public Arena(GameDriver game, int mapLevel = 0)
    {
        Game = game;
        game.StartAsGuest();
        Manager.SetCurrentMapLv(mapLevel);
        Manager.PlayMode = Manager.PLAYMODE.Play;
        Manager.OnGamePlay(false, Manager_Map.MAPTYPE.None);
        game.WaitUntil(() => Manager.isGamePlay() && Manager.GetEnemyCount() > 0);
        game.WaitUntil(() => !Hero.isSpawn());
        Clear();

        centre = Manager_Map.GetCellPos((Room.Tm_StartPoint.Position + Room.Tm_EndPoint.Position) / 2);
        Hero.Init(centre, true, false);
    }

    public GameDriver Game { get; }
    public Manager Manager => Game.Manager;
    public Unit Hero => Manager.Unit_Main;
    public Map_Ctl Room => Manager.CurrentMap_Ctl;

    /// <summary>A point by its offset from where the hero starts.</summary>
    public Vector3 At(float x, float z) => centre + new Vector3(x, 0, z);

    /// <summary>Takes every enemy away without a death.</summary>
    public void Clear() => Game.RemoveEnemies();

    /// <summary>Spawns an enemy that hits softly and, unless told otherwise, outlasts any trial.</summary>
    public Unit Place(UnitDefinition definition, Vector3 position, int hp = SturdyHp, bool shield = false)
    {
        var body = Units.Create("Enemy", definition with { Hp = hp, Power = 20 });
        body.SetParent(null);
        var enemy = body.Get<Unit>()!;
        enemy.Init(position, true, shield);
        return enemy;
    }

    /// <summary>Pushes the stick so that the hero runs along a direction of the world.</summary>
    public void Steer(Vector3 direction)
    {
        var onScreen = Maths.Yaw(-KIV_Camera.Yaw).Rotate(direction);
        Game.HoldStick(new(onScreen.X, onScreen.Z));
    }
}
