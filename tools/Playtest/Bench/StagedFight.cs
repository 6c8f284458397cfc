/*
 * Builds a fixed battle scene by hand for the benchmark and keeps it moving. Load stages the
 * camera, the island merged into one model, the sea and the actors; Drive then replays an attack
 * and its effects on a beat of 30 steps. Load has to come first, because it sets the hero and
 * fills the lists that Drive uses.
 */
namespace Ravodozevod.Playtest;

/// <summary>A meadow island with thirty animated figures, coins and effects, and no game behind them.</summary>
sealed class StagedFight : IBenchScene
{
    const int Figures = 30, Coins = 14, HalfWidth = 6, HalfLength = 9, StepsPerBlow = 30;

    readonly List<Animator> enemies = [];
    readonly List<SceneObject> effects = [];
    /// <summary>
    /// A fixed seed gives the same scene each time. Scenery and actors draw from it in turn, so one
    /// more draw in the scenery shifts all that follows.
    /// </summary>
    readonly RandomSource random = new(4);
    Animator hero = null!;
    int steps;

    public void Prepare(GameDriver game) => Time.TargetFrameRate = 60;

    public void Load(GameDriver game) => game.Stage(scene =>
    {
        scene.AddChild("Camera").Add(new Camera { Near = 10, Far = 80 }).Aim(new Vector3(-1, 0, 2), Studio.GamePitch, yaw: -45, distance: 34);
        scene.AddChild("Island").Add(new ModelView(Model.Merge("island", Scenery())));
        var sea = scene.AddChild("Sea");
        sea.Add(new ModelView(Water.Around([new(Vector2.Zero, new Vector2(2 * HalfWidth + 1.3f, 2 * HalfLength + 1.3f))])));
        sea.Position = -Vector3.UnitY;
        AddActors(scene);
    });

    public void Drive(GameDriver game)
    {
        // The blow starts at beat 0 and the effects at beat 6, a little into the swing.
        int beat = steps++ % StepsPerBlow;
        if (beat == 0) hero.Play("attack01", fade: 0.05f);
        if (beat == 6) effects.ForEach(effect => effect.Reactivate());
        // One slime is turned per step, by up to 5 degrees either way, so all 29 get a turn in 29
        // steps.
        enemies[steps % enemies.Count].Object.Rotation *= Maths.Yaw(random.Float(-5, 5));
    }

    void AddActors(SceneObject scene)
    {
        hero = scene.AddModel("heroes/knight_armed", default, yaw: 170).Object.Get<Animator>()!;
        // Starts at 1 because the hero is the first of the thirty figures.
        for (int i = 1; i < Figures; i++)
        {
            // Turning 137.5 degrees each time while the radius grows with the square root spreads
            // the slimes evenly. The radius runs from 2.55 to about 7.15; scaled by 0.7 and 1.1 it
            // reaches at most 5.0 across and 7.9 along, inside the island's 6 and 9.
            var place = Maths.Yaw(i * 137.5f).Rotate(Vector3.UnitZ * (1.5f + MathF.Sqrt(i) * 1.05f)) * new Vector3(0.7f, 0, 1.1f);
            var animator = scene.AddModel("slimes/slime", place, yaw: random.Float(90, 190)).Object.Get<Animator>()!;
            animator.Play(i % 2 == 0 ? "run01" : "idle01", start: random.Float(0, 1));
            enemies.Add(animator);
        }

        for (int i = 0; i < Coins; i++) scene.AddModel("meadow/coin", new Vector3(random.Float(1, 4), 0, random.Float(-1, 3)), i * 50, "spin");
        scene.AddModel("shapes/warn_disc", new Vector3(-2, 0.05f, 2)).Object.LocalScale = new Vector3(3.2f);
        effects.Add(hero.Object.AddChild(Effects.Create("hits/slash")));
        effects.Add(enemies[0].Object.AddChild(Effects.Create("hits/spark")));
        effects[^1].LocalPosition = Vector3.UnitY * 0.6f;
        effects.Add(scene.AddChild(Effects.Create("hits/pop")));
        effects[^1].Position = new Vector3(3, 0, -4);
    }

    /// <summary>
    /// Covers 13 by 19 cells. Lawn of both kinds and the gate keep their direction; other props get
    /// a random quarter turn.
    /// </summary>
    IEnumerable<Placement> Scenery() =>
        from x in Enumerable.Range(-HalfWidth, 2 * HalfWidth + 1)
        from z in Enumerable.Range(-HalfLength, 2 * HalfLength + 1)
        from prop in PropsAt(x, z)
        let yaw = prop.Contains("lawn") || prop == "gate" ? 0 : random.Int(0, 4) * 90
        select new Placement(Models.Get("meadow/" + prop), new Vector3(x, 0, z), yaw);

    IEnumerable<string> PropsAt(int x, int z)
    {
        // The path is the three columns from x = -2 to 0. A corner can be both far and near, and
        // then far wins, as it is asked first.
        bool far = x == -HalfWidth || z == HalfLength, near = x == HalfWidth || z == -HalfLength, path = Math.Abs(x + 1) <= 1;
        yield return (x + z) % 2 == 0 ? "lawn" : "light_lawn";
        if (far || near) yield return "bank";
        // Five cells of the far edge, x = -3 to 1, are left free of trees, with the gate in the
        // middle at x = -1.
        if (z == HalfLength && Math.Abs(x + 1) <= 2) yield return x == -1 ? "gate" : "flagstone";
        else if (far) yield return (x + z) % 2 == 0 ? Pick("pine", "pine", "oak") : Pick("bush", "boulder", "stump");
        else if (near) yield return Pick("wall", "wall", "mossy_wall");
        else if (x == HalfWidth - 1 && z % 4 == 0) yield return Pick("barrel", "crate");
        else if (path && random.Int(0, 5) > 0) yield return "flagstone";
        else if (!path && random.Int(0, 3) == 0) yield return Pick("daisies", "daisies", "tuft", "tuft", "toadstool");
    }

    /// <summary>
    /// A name given twice is twice as likely: "pine", "pine", "oak" gives a pine two times in
    /// three.
    /// </summary>
    string Pick(params string[] names) => names[random.Int(0, names.Length)];
}
