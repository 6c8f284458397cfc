/*
 * Holds what UnitBuilder needs to build a unit, with defaults for what no file sets. Read lays one
 * file's fields over a finished definition, its "like", and returns a new record. Units.Get
 * finishes that parent first, file by file down to the plainest unit, which is laid over these
 * defaults.
 */
namespace Ravodozevod.Scenes;

/// <summary>A kind of unit, as a file of content/units describes it. See docs/units.md.</summary>
public sealed record UnitDefinition
{
    public OBJTYPE Side { get; init; } = OBJTYPE.Enemy;
    public string Model { get; init; } = "";
    public float Scale { get; init; } = 1;
    public Color Dye { get; init; } = Color.White;

    /// <summary>Of the body that blows and rays meet.</summary>
    public float Radius { get; init; }
    public float Speed { get; init; }
    public float Radar { get; init; }
    public float GiveUp { get; init; }
    /// <summary>
    /// Radius of the circle of wander points; zero means that the unit gets none.
    /// </summary>
    public float Wander { get; init; }

    /// <summary>The peak of the knock-back curve.</summary>
    public float KnockBack { get; init; }
    public int Coins { get; init; }

    /// <summary>Balance, hit points and power count only for a unit that no pool fills from the balance tables.</summary>
    public float Balance { get; init; }
    public int Hp { get; init; }
    /// <summary>
    /// Feeds both the close and the dash power of the unit's Stat.
    /// </summary>
    public int Power { get; init; }
    public int Defence { get; init; }
    public UNITOPTION[] Options { get; init; } = [];
    public Sound.SOUNDLIST HurtSound { get; init; }
    public Sound.SOUNDLIST DeathSound { get; init; }
    public string? Marker { get; init; }
    public Info_ShowConnect Shows { get; init; } = new([]);
    public AttackDefinition[] Attacks { get; init; } = [];
    public ExtraDefinition[] Extras { get; init; } = [];

    public bool IsHero => Side == OBJTYPE.Player;

    public static UnitDefinition Read(DataNode node, UnitDefinition like)
    {
        // Settled before the rest, because the file's own attacks are read for this side.
        var side = node.Enum("side", like.Side);
        var own = node.FieldsOf("shows").Select(show => ShowReader.Read(show.Key, show.Value));
        // Plain values replace the parent's, but lists differ. Options are united, so a file can
        // add one and not take one away. Shows and extras put the file's own first and keep the
        // first of each name or slot: own slot 2 over inherited 1 and 2 gives own 2 and inherited
        // 1. Attacks are taken whole from one side or the other.
        return new()
        {
            Side = side,
            Model = node.Optional("model")?.AsModelName() ?? like.Model,
            Scale = node.Float("scale", like.Scale),
            Dye = node.Color("dye", like.Dye),
            Radius = node.Float("radius", like.Radius),
            Speed = node.Float("speed", like.Speed),
            Radar = node.Float("radar", like.Radar),
            GiveUp = node.Float("give_up", like.GiveUp),
            Wander = node.Float("wander", like.Wander),
            KnockBack = node.Float("knock_back", like.KnockBack),
            Coins = node.Int("coins", like.Coins),
            Balance = node.Float("balance", like.Balance),
            Hp = node.Int("hp", like.Hp),
            Power = node.Int("power", like.Power),
            Defence = node.Int("defence", like.Defence),
            Options = [.. like.Options.Union(node.ItemsOf("options").Select(option => option.AsEnum<UNITOPTION>()))],
            HurtSound = node.Enum("hurt_sound", like.HurtSound),
            DeathSound = node.Enum("death_sound", like.DeathSound),
            Marker = node.Optional("marker")?.AsModelName() ?? like.Marker,
            Shows = new(own.Concat(like.Shows.ShowFile).DistinctBy(show => show.Name)),
            Attacks = node.Has("attacks") ? AttackDefinition.ReadAll(node["attacks"], side) : like.Attacks,
            Extras = [.. node.FieldsOf("extras").Select(ExtraDefinition.Read).Concat(like.Extras).DistinctBy(extra => extra.Slot)],
        };
    }
}
