namespace Ravodozevod.Scenes;

/// <summary>A kind of projectile, as a file of content/units/projectiles describes it.</summary>
public sealed record ProjectileDefinition
{
    public const string Folder = $"{Units.Folder}/projectiles";

    const float LaunchHeight = 0.7f, MuzzleAhead = 0.4f, EndDistance = 0.2f, ThrowPitch = 35, LobPitch = 75, ShortestLane = 5;
    const float HeadHeight = 1.65f;

    public enum FlightKind
    {
        Straight = AttackBall.MOVETYPE.Straight,
        Thrown = AttackBall.MOVETYPE.Cuv,
        Lobbed = AttackBall.MOVETYPE.Cuv_Target,
        Homing = AttackBall.MOVETYPE.Cuv_FollowTarget,
    }

    public FlightKind Flight { get; init; }
    public float Radius { get; init; }

    /// <summary>Units a second, for a straight one.</summary>
    public float Speed { get; init; }

    /// <summary>How long the other kinds are in the air.</summary>
    public float Seconds { get; init; }

    /// <summary>The share of its flight after which a homing one goes out. Below 1, a hero who runs far enough escapes it.</summary>
    public float Fizzle { get; init; }

    /// <summary>How far a thrown one gets.</summary>
    public float Range { get; init; }
    public float Arc { get; init; }
    public string? Model { get; init; }
    public string? Effect { get; init; }
    public string? Impact { get; init; }
    public AudioClip? ImpactSound { get; init; }

    /// <summary>A lob starts overhead, or it would strike a hero beside the shooter before its mark has shown.</summary>
    public Vector3 Muzzle => new(0, Flight == FlightKind.Lobbed ? HeadHeight + Radius : LaunchHeight, MuzzleAhead);

    /// <summary>The direction of the launch for a shooter who faces forward.</summary>
    public Vector3 Aim => Maths.Euler(-Pitch, 0, 0).Rotate(Vector3.UnitZ);

    float Pitch => Flight switch { FlightKind.Straight => 0, FlightKind.Thrown => ThrowPitch, _ => LobPitch };

    public static ProjectileDefinition Named(DataNode name) => ContentLibrary.Current.Exists($"{Folder}/{name.AsText()}.yaml")
        ? Load(name.AsText())
        : throw name.Error($"there is no projectile \"{name.AsText()}\"");

    public static ProjectileDefinition Load(string name) => ContentLibrary.Current.Load($"{Folder}/{name}.yaml", Read);

    /// <summary>The warning before the shot. A lob needs none: it marks its landing point while it flies.</summary>
    public HitShape? Lane(float reach) => Flight switch
    {
        FlightKind.Lobbed => null,
        FlightKind.Thrown => HitShape.Lane(2 * Radius, Range + MuzzleAhead),
        _ => HitShape.Lane(2 * Radius, MathF.Max(reach, ShortestLane)),
    };

    /// <summary>A sleeping ball in the loaded scene, with its own impact effect and landing mark beside it.</summary>
    public AttackBall Build(OBJTYPE victim)
    {
        var root = new SceneObject("Projectile").SetActive(false);
        var look = root.AddChild("Look");
        if (Model is not null) look.AddModel(Model, clip: WeaponFamily.Plain.Idle);
        if (Effect is not null) look.AddChild(Effects.Create(Effect));
        root.Add(new SphereCollider { Layer = Layers.Sensor, Radius = Radius });

        var (mark, fill) = Flight == FlightKind.Lobbed ? GroundWarnings.Landing(Radius) : default;
        float dist = Range / Aim.Z;
        var ball = root.Add(new AttackBall
        {
            MoveType = (AttackBall.MOVETYPE)Flight,
            TargetType = victim,
            Speed = Flight == FlightKind.Straight ? Speed : 1 / Seconds,
            LifeTime = Fizzle,
            BallSize = EndDistance,
            Arc = Arc,
            Dist = dist,
            // Brings a thrown ball down to the floor just as its time is up.
            GravityValue = LaunchHeight + Aim.Y * dist,
            tm_fx_idle = look,
            go_fx_Death = Impact is null ? null : Parked(Effects.Create(Impact)),
            go_TargetPreview = mark is null ? null : Parked(mark),
            TargetPreviewFill = fill,
            Sound_Death = ImpactSound,
        });
        Parked(root);
        return ball;
    }

    static SceneObject Parked(SceneObject loose)
    {
        loose.SetActive(false).SetParent(null);
        return loose;
    }

    public static ProjectileDefinition Read(DataNode node)
    {
        var flight = node.Enum("flight", FlightKind.Straight);
        if (!node.Has("model") && !node.Has("effect")) throw node.Error("a projectile needs a model or an effect");
        return new()
        {
            Flight = flight,
            Radius = node.Float("radius", 0.25f),
            Speed = flight == FlightKind.Straight ? node["speed"].AsFloat() : 0,
            Seconds = flight == FlightKind.Straight ? 0 : node["seconds"].AsFloat(),
            Fizzle = flight == FlightKind.Homing ? node.Float("fizzle", 1) : 1,
            Range = flight == FlightKind.Thrown ? node["range"].AsFloat() : 0,
            Arc = node.Float("arc", 5.5f),
            Model = node.Optional("model")?.AsModelName(),
            Effect = node.Optional("effect")?.AsEffectName(),
            Impact = node.Optional("impact")?.AsEffectName(),
            ImpactSound = node.Sound("sound"),
        };
    }
}
