/*
 * Fills a catalog with the builders of the fixed pools' objects. Register is the way in: it pairs
 * a pool key with a function that builds one object, finds the pool's path by that key, and stores
 * the function under the path. Plain effects come from a table, coins and rare drops from Pickups,
 * and the tornado from a method here, since it needs a hit box and timers besides its effect.
 */
namespace Ravodozevod.Scenes;

/// <summary>What the fixed pools are filled with.</summary>
static class PoolTemplates
{
    /// <summary>
    /// TornadoTime goes both to the hit box and to the hiding of the whole effect, so the two run
    /// equally long. A pulse of 0.15 fits into it 20 times.
    /// </summary>
    const float TornadoTime = 3, TornadoPulse = 0.15f, TornadoWidth = 3;

    /// <summary>The pools whose objects are one effect and nothing else.</summary>
    static readonly IReadOnlyDictionary<POOLOBJ, string> PlainEffects = new Dictionary<POOLOBJ, string>
    {
        [POOLOBJ.fx_Enemy_Damage01_Nor] = "hits/spark",
        [POOLOBJ.fx_Enemy_Death01] = "hits/pop",
        [POOLOBJ.fx_SpawnEnemy] = "fight/arrival",
        [POOLOBJ.DecalDeath01] = "fight/stain",
        [POOLOBJ.fx_BreakShield01] = "fight/shield_break",
        [POOLOBJ.fx_Fire_DamageDot01] = "fight/burning",
        [POOLOBJ.fx_Fire_Attack_Near01] = "fight/fire_burst",
        [POOLOBJ.fx_Water_Attack_Near01] = "fight/water_burst",
        [POOLOBJ.fx_Moon_Debuff_AttackDown01] = "fight/weakened",
        [POOLOBJ.fx_Heal] = "fight/heal",
        [POOLOBJ.fx_PcRun] = "fight/dust",
        [POOLOBJ.fx_DashArea] = "fight/dash_area",
        [POOLOBJ.fx_DashStart_01] = "fight/dash_start",
        [POOLOBJ.fx_DashEnd_01] = "fight/dash_end",
        [POOLOBJ.fx_DashStart_02] = "fight/petal_dash_start",
        [POOLOBJ.fx_DashEnd_02] = "fight/petal_dash_end",
        [POOLOBJ.fx_DeathMoeny] = "pickups/collected",

        [POOLOBJ.fx_GodAbility_Fire] = "gods/fire",
        [POOLOBJ.fx_GodAbility_Nature] = "gods/nature",
        [POOLOBJ.fx_GodAbility_Water] = "gods/water",
        [POOLOBJ.fx_GodAbility_Curse] = "gods/curse",
        [POOLOBJ.fx_GodAbility_Moon] = "gods/moon",
        [POOLOBJ.fx_GodAbility_Shield] = "gods/shield",

        [POOLOBJ.fx_PcAttack01_0] = "swings/sword",
        [POOLOBJ.fx_PcAttack01_1] = "swings/sword_keen",
        [POOLOBJ.fx_PcAttack02_0] = "swings/greatsword",
        [POOLOBJ.fx_PcAttack02_1] = "swings/greatsword_dark",
        [POOLOBJ.fx_PcAttack03_0] = "swings/axe",
        [POOLOBJ.fx_PcAttack04_0] = "swings/dagger_right",
        [POOLOBJ.fx_PcAttack04_1] = "swings/dagger_left",
        [POOLOBJ.fx_PcAttack05_0] = "swings/hammer",
        [POOLOBJ.fx_PcAttack05_1] = "swings/quake",
        [POOLOBJ.fx_PcAttack06_0] = "swings/spear",
        [POOLOBJ.fx_PcAttack06_1] = "swings/spear_ring",
        [POOLOBJ.fx_PcAttack06_2] = "swings/spear_spray",
        [POOLOBJ.fx_Chr02_Attack01_0] = "swings/petals",
    };

    /// <summary>
    /// A key must have an entry in PoolManager.FixedPools: First throws on a key that has none, so
    /// a wrong key fails here, during registration, and not when the object is first wanted.
    /// </summary>
    public static void Register(TemplateCatalog templates)
    {
        // The effect is created when the builder runs, not here. The loop variables are new on
        // each turn, so each builder keeps its own effect name.
        foreach (var (key, effect) in PlainEffects) Add(key, () => Effects.Create(effect));
        Add(POOLOBJ.fx_Tornado01, Tornado);
        Add(POOLOBJ.Moeny01, () => Pickups.Coin(reach: 1));
        // Reach widens the sideways toss but not its height: the sideways power runs from 0.72 to
        // 6.12 here, against 0.4 to 3.4 for the near coin.
        Add(POOLOBJ.Moeny01_Far, () => Pickups.Coin(reach: 1.8f));
        Add(POOLOBJ.RandomItem, Pickups.SilverKey);
        Add(POOLOBJ.RandomItem_MysteryMetal, Pickups.MysteryMetal);

        void Add(POOLOBJ key, Func<SceneObject> build) =>
            templates.Register(PoolManager.FixedPools.First(pool => pool.Key == key).Path, build);
    }

    /// <summary>Its hit box blinks, and strikes whoever stands in it each time it comes on.</summary>
    static SceneObject Tornado()
    {
        var root = Effects.Create("fight/tornado");
        var damage = new CheckBox_Damage { ObjType = OBJTYPE.Player, HitType = HITTYPE.SP_Tornado };
        var box = HitBoxes.Add(root, new HitShape(Round: true, TornadoWidth, TornadoWidth, 0), TornadoTime, damage);
        // The blinker sits on the root and takes the box as its target, so it switches the box and
        // leaves the effect around it visible.
        root.Add(new ObjActive_OnOff { Go_Target = box, ChangeTime = TornadoPulse });
        root.Add(new ZT_Hide { HideTime = TornadoTime });
        return root;
    }
}
