namespace Ravodozevod.Scenes;

/// <summary>A sea with room for a row of islands, and the camera that looks at it with the battle camera's graphic level.</summary>
sealed class Seascape : Behaviour
{
    const float Pitch = 30, Distance = 70, Reach = 48;

    public required Camera Camera { get; init; }
    public required Material Water { get; init; }

    /// <summary>Its colour lies behind the sea.</summary>
    public Material Back { get; } = new();

    /// <param name="pixelsPerUnit">How large things show on the canvas.</param>
    /// <param name="canvasY">Where on the canvas the islands' waterline is centred.</param>
    public static Seascape Build(Manager manager, string name, IEnumerable<float> islandsAtX, float pixelsPerUnit, float canvasY)
    {
        var root = manager.go_Map_Lobby.AddChild(name);
        var shores = islandsAtX.Select(x => new Water.Shore(new(x, 0), new(ChapterIsland.Width), ChapterIsland.Width / 2));
        var sea = root.AddChild("Sea").Add(new ModelView(Engine.Water.Around([.. shores], Reach)));
        manager.Mtl_Sea.Add(sea.Material);

        var camera = root.AddChild("Camera").Add(new Camera
        {
            FieldOfView = 2 * MathF.Atan(Theme.Height / 2 / pixelsPerUnit / Distance) / Maths.DegToRad,
            Near = Distance / 2,
            Far = Distance + Reach,
            Shift = new Vector2(0, canvasY),
        });
        var seascape = root.Add(new Seascape { Camera = camera, Water = sea.Material });
        seascape.LookAt(0);
        return seascape;
    }

    /// <summary>The camera looks back along z, so rising x is to its left.</summary>
    public void LookAt(float x) => Camera.Aim(new Vector3(x, 0, 0), Pitch, 180, Distance);

    protected override void OnEnable() => LateStep();

    protected override void LateStep()
    {
        var battle = Manager.Instance.Cam_Game;
        (Camera.Outline, Camera.DepthTexture, Camera.Background) = (battle.Outline, battle.DepthTexture, Back.Tint);
    }
}
