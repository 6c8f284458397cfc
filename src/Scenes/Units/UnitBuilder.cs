/*
 * Assembles a unit's object tree from a definition: a scaled body with the model, the unit with
 * its stats and looks, then hit boxes, extras and projectile spawners. Every step adds to the one
 * root made with the builder, so a builder serves for a single Build. The body comes first because
 * the unit needs its view and animation, and the attacks, extras and spawners come after the unit
 * because they refer to it.
 */
namespace Ravodozevod.Scenes;

/// <summary>Builds one unit from its definition.</summary>
sealed class UnitBuilder(string name, UnitDefinition definition)
{
    const string HeroRing = "powers/hero_ring";
    const float RingHeight = 0.045f, BarAboveHead = 0.35f, FlinchTime = 0.22f;
    /// <summary>
    /// A spawner's pool holds this many volleys: a blow with a count of 4 asks for 12 projectiles.
    /// </summary>
    const int WanderPoints = 6, VolleysInFlight = 3;

    static readonly Color FlashColor = Color.White.WithAlpha(0.6f), HeroFlashColor = Color.Hex(0xFF5A64, 0.6f);

    // A boss is struck without pause, and would otherwise be pale for most of its fight.
    static readonly Color BossFlashColor = Color.White.WithAlpha(0.22f);
    static readonly Color ShieldSheen = Color.Hex(0x8FE8FF, 0.8f), ShieldGlaze = Color.Hex(0x4F9BFF, 0.2f);
    static readonly Color ShadowSheen = Color.Hex(0xC98BFF), ShadowGlaze = Color.Hex(0x24104E, 0.42f);

    readonly SceneObject root = new(name);

    /// <summary>
    /// The hero's colour is chosen first, so the boss option has no say in a hero's flash.
    /// </summary>
    Color HitFlash => definition.IsHero ? HeroFlashColor : definition.Options.Contains(UNITOPTION.Boss) ? BossFlashColor : FlashColor;

    public SceneObject Build()
    {
        var view = AddBody();
        var animation = root.Add(new UnitAnimation { sc_Ani = view.Object.Add(new Animator(view)) });
        // NewUnit adds the Stat and Astart to the root while it fills the unit in, so they precede
        // the unit there. Its main show player is only created, and is added below.
        var unit = root.Add(NewUnit(view, animation));
        // The main player comes after the unit, so that a show which the unit starts gets its first full step at once.
        root.Add(unit.sc_ShowPlay);
        root.Add(HitShape.Circle(definition.Radius).ToCollider(Layers.CHR, Layers.TagCHR));
        unit.AttackInfo = [.. definition.Attacks.Select(attack => AddAttack(unit, attack))];
        unit.Go_EtcObj = AddExtras(unit);
        AddSpawners(unit);
        if (definition.IsHero)
        {
            root.AddModel(HeroRing, Vector3.UnitY * RingHeight);
            root.Add(StatureOf(view.Model.Bounds));
        }
        return root;
    }

    /// <summary>
    /// The model's bounds are unscaled, hence the factor. With X from -0.4 to 0.5, Z from -0.7 to
    /// 0.3 and a scale of 2, the half width is 0.7 * 2 = 1.4.
    /// </summary>
    Stature StatureOf(Bounds bounds) => new()
    {
        Height = bounds.Max.Y * definition.Scale,
        HalfWidth = MathF.Max(MathF.Max(-bounds.Min.X, bounds.Max.X), MathF.Max(-bounds.Min.Z, bounds.Max.Z)) * definition.Scale,
    };

    /// <summary>
    /// The scale sits on the body and not on the root, so points and colliders on the root keep
    /// their measures. Squash gets the same scale as its rest, and waits on an inactive child.
    /// </summary>
    ModelView AddBody()
    {
        var body = root.AddChild(Units.BodyName);
        body.LocalScale = new Vector3(definition.Scale);
        root.AddChild("Flinch", active: false).Add(new Squash { Target = body, RestScale = definition.Scale, Duration = FlinchTime });
        var view = new ModelView(Models.Get(definition.Model)) { ShowsThrough = definition.IsHero };
        return body.AddChild("Model").Add(view).ExposeNamedBones();
    }

    /// <summary>
    /// Filling in the unit also adds its points, marker and overlay to the root. The bar's point is
    /// measured from the scaled model: a top of 1.5 at scale 1.2 gives 1.8 + 0.35 = 2.15. The view
    /// starts with the very material that is kept as mtl_idle.
    /// </summary>
    Unit NewUnit(ModelView view, UnitAnimation animation) => new()
    {
        ObjType = definition.Side,
        UnitOption = definition.Options,
        Speed = definition.Speed,
        UnitSize = definition.Radius,
        RaderDist_CheckTarget = definition.Radar,
        RaderDist_CheckTarget_Stop = definition.GiveUp,
        MoneyDropCount = definition.Coins,
        Cuv_DamageMove = Curve.Through((0, definition.KnockBack), (1, 0)),
        Sound_Damgae = definition.HurtSound,
        Sound_Death = definition.DeathSound,
        Idle_MovePoints = AddWanderPoints(),
        Tm_UiPos = AddPoint("UiPos", Vector3.UnitY * (view.Model.Bounds.Max.Y * definition.Scale + BarAboveHead)),
        Tm_LookAtTarget = AddMarker(),
        sc_Stat = root.Add(NewStat()),
        sc_Astar = root.Add(new Astart { UnitType = definition.Side }),
        sc_Unit_Animation = animation,
        sc_ShowPlay = new ShowPlay { Ani_Humanoid = animation },
        // The overlay has no animator, so that a hit never takes the pose away from an attack or a run.
        sc_SubShowPlay = root.AddChild("Overlay").Add(new ShowPlay { Option = [ShowPlay.OPTION.FindUnit_Parent] }),
        ShowConnect = definition.Shows,
        Render_Mesh = [view],
        Go_ActiveObj = [view.Object],
        mtl_idle = view.Material = Look(default, default),
        mtl_Damage = Look(HitFlash, default),
        mtl_shield = Look(ShieldGlaze, ShieldSheen),
        mtl_Shadow = Look(ShadowGlaze, ShadowSheen),
    };

    Stat NewStat() => new()
    {
        UnitType = definition.Side,
        BalanceValue = definition.Balance,
        Hp = definition.Hp,
        Def = definition.Defence,
        Power_Close = definition.Power,
        Power_Dash = definition.Power,
    };

    /// <summary>
    /// Each state's material repeats the model's blend and the unit's dye, so a change of state
    /// alters just the glaze and the sheen.
    /// </summary>
    Material Look(Color glaze, Color sheen) =>
        new() { Blend = Models.Get(definition.Model).Blend, Dye = definition.Dye, Flash = glaze, Rim = sheen };

    SceneObject AddPoint(string pointName, Vector3 position)
    {
        var point = root.AddChild(pointName);
        point.LocalPosition = position;
        return point;
    }

    /// <summary>
    /// The points stand 60 degrees apart on a circle of radius Wander around the unit; a Wander of
    /// zero or less gives an empty array.
    /// </summary>
    SceneObject[] AddWanderPoints() =>
    [
        .. Enumerable.Range(0, definition.Wander > 0 ? WanderPoints : 0)
            .Select(i => AddPoint("WanderPoint", Maths.Yaw(360f * i / WanderPoints).Rotate(Vector3.UnitZ) * definition.Wander)),
    ];

    SceneObject? AddMarker()
    {
        if (definition.Marker is null) return null;
        var marker = root.AddChild("DashMarker", active: false);
        marker.AddModel(definition.Marker, clip: WeaponFamily.Plain.Idle);
        return marker;
    }

    AttackInfo AddAttack(Unit unit, AttackDefinition attack) => new()
    {
        AttackType = attack.Type,
        Tm_Coll_DamageBox = [.. attack.Blows.Select(blow => HitBoxes.Add(unit, blow))],
        Go_Preview = definition.IsHero ? null : GroundWarnings.Build(root, unit.sc_ShowPlay, attack),
    };

    /// <summary>
    /// The slot number is the index, so gaps stay null: extras in slots 0 and 3 give four places
    /// with 1 and 2 empty. No extras give an empty array. An extra without a shape must name an
    /// effect.
    /// </summary>
    SceneObject?[] AddExtras(Unit unit)
    {
        var slots = new SceneObject?[definition.Extras.Select(extra => (int)extra.Slot + 1).DefaultIfEmpty().Max()];
        foreach (var extra in definition.Extras)
        {
            slots[(int)extra.Slot] = extra.Shape is { } shape
                ? HitBoxes.Add(root, shape, extra.Span, new CheckBox_Damage { MyUnit = unit, ObjType = unit.ObjType, HitType = extra.Hit })
                : root.AddChild(Effects.Create(extra.Effect!).SetActive(false));
        }
        return slots;
    }

    void AddSpawners(Unit unit)
    {
        var set = root.Add(new AttackBall_SpawnSet());
        foreach (var blow in definition.Attacks.SelectMany(attack => attack.Blows))
        {
            if (blow.Projectile is not { } projectile) continue;
            var muzzle = blow.Projectile!.Muzzle;
            // Each heading turns the muzzle and the aim point alike, so the two arrays pair up by
            // index, and the step from one to the other is the projectile's Aim turned by that
            // heading.
            set.Spawners.Add(root.AddChild("Spawner").Add(new AttackBall_Spawn
            {
                sc_Unit = unit,
                pf_AttackBall_0 = () => projectile.Build(OBJTYPE.Player),
                CreatePoolObjCount = blow.Count * VolleysInFlight,
                tm_SpawnPoint = [.. blow.Headings.Select(heading => AddPoint("Muzzle", heading.Rotate(muzzle)))],
                Tm_Dir = [.. blow.Headings.Select(heading => AddPoint("Aim", heading.Rotate(muzzle + projectile.Aim)))],
            }));
        }
    }
}
