/*
 * Builds the 3D scene behind the bag and the hero list. The heroes hang on a turntable beside the
 * halls rather than inside one, so the same figures stand before either hall's camera. Halls start
 * inactive and figures hidden, and the menus that receive them decide what shows.
 */
namespace Ravodozevod.Scenes;

/// <summary>The 3D half of the bag and of the hero list: the heroes, and a hall with its own camera for each of the two screens.</summary>
sealed record HeroStand(SceneObject[] Halls, SceneObject[] Figures)
{
    /// <summary>
    /// HeroListScreen takes the card of the second hero by index, so this cannot drop below 2.
    /// </summary>
    const int HeroCount = 2;
    const float Turn = -16, Pitch = 11, Distance = 21.5f;

    public static HeroStand Build(SceneObject root)
    {
        var armory = Hall(root, "armory", "motes", Color.Hex(0x2B2358), Color.Hex(0x7E68D8), new(1, 0.45f, -1.2f), (24, 444));
        var shrine = Hall(root, "shrine", "petals", Color.Hex(0x182C4C), Color.Hex(0x3C96B4), new(1.38f, 0.45f, -0.9f), (20, 385));
        var turntable = root.AddChild("Heroes");
        turntable.LocalRotation = Maths.Yaw(Turn);
        // Callers rely on the order: index 0 is the armory, and a figure's index is its hero's
        // number.
        return new([armory, shrine], [.. Enumerable.Range(0, HeroCount).Select(hero => turntable.AddChild(Figure(hero)))]);
    }

    static SceneObject Figure(int hero) => HeroFigure.Create(hero).PopIn().Hidden();

    static SceneObject Hall(SceneObject root, string model, string air, Color dark, Color light, Vector3 fire,
        (float FieldOfView, float Lift) view)
    {
        var hall = root.AddChild(model, active: false);
        hall.AddModel($"stand/{model}");
        hall.AddChild(Effects.Create($"stand/{air}"));
        hall.AddChild(Effects.Create("stand/fire")).LocalPosition = fire;
        // The second fire mirrors the first across the hall's middle: 1.38 becomes -1.38, with the
        // same height and depth.
        hall.AddChild(Effects.Create("stand/fire")).LocalPosition = fire with { X = -fire.X };
        // Near and far follow from Distance, here 10.75 and 32.25, so moving the camera keeps the
        // subject between them.
        var camera = hall.AddChild("Camera").Add(new Camera
        {
            FieldOfView = view.FieldOfView,
            Near = Distance / 2,
            Far = Distance * 1.5f,
            Shift = new Vector2(0, view.Lift),
            FullResolution = true,
            Background = dark,
            BackgroundGlow = light,
            Lighting = new Lighting { Direction = Vector3.Normalize(new Vector3(-0.42f, 0.55f, -0.72f)) },
        });
        // The aim point is 0.85 above the origin, and the distance must be the one that near and
        // far were derived from.
        camera.Aim(Vector3.UnitY * 0.85f, Pitch, 180, Distance);
        return hall;
    }
}
