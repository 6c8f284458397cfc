/*
 * Shoots the same running hero once for each entry of Looks, twelve cells on one sheet. For each
 * look the shared settings are put back, a new hero is staged, the look's action changes hero,
 * camera or globals, and the hero then runs to the centre before the shot. The order matters: a
 * look applied after the run would miss the steps that a trail needs.
 */
namespace Ravodozevod.Playtest;

/// <summary>The hero under each switch of materials and cameras, and by the sea.</summary>
sealed class LookSheet : IGallerySection
{
    /// <summary>
    /// Keep "menu" last: the background, glow and shift it sets on the camera are not put back
    /// between looks.
    /// </summary>
    static readonly (string Name, Action<ModelView, Camera> Apply)[] Looks =
    [
        ("plain", (_, _) => { }),
        ("flash", (hero, _) => hero.Material.Flash = Color.White.WithAlpha(0.8f)),
        ("rim", (hero, _) => hero.Material.Rim = Color.Hex(0x5CE1FF)),
        ("grey", (hero, _) => hero.Material.SetFloat(ShaderNames.Saturation, 0)),
        ("see-through", (hero, _) => hero.Tint = Color.Hex(0xB48CFF, 0.6f)),
        ("mirrored", (hero, _) => hero.Object.LocalScale = new Vector3(-1, 1, 1)),
        ("trail", (hero, _) => hero.Bone("grip.L")!.Add(new Trail { Colors = [Color.White, Color.Hex(0xFF7A2E)] })),
        ("light point", AddLightPoint),
        ("sea", AddSea),
        ("no outline, scale 0.5", (_, camera) => (camera.Outline, World.Current.Display.RenderScale) = (false, 0.5f)),
        ("pixelated", (_, camera) => camera.PixelCell = 0.02f),
        ("menu", (_, camera) => (camera.Background, camera.BackgroundGlow, camera.Shift) = (Color.Hex(0x241E47), Color.Hex(0x8A76E0), new(0, 30))),
    ];

    public string Name => "looks";

    public void Render(Gallery gallery)
    {
        if (!gallery.Wants(Name)) return;
        using var studio = new Studio(gallery, Name, columns: 4, rows: 3);
        // Outline, pixel size and render scale belong to the camera and display, which outlast a
        // look, so they are reset here. Changes to the hero need no undoing, as each look gets a
        // new one.
        foreach (var (name, apply) in Looks)
        {
            (studio.Camera.Outline, studio.Camera.PixelCell, World.Current.Display.RenderScale) = (true, 0, 1);
            // Empties the light powers that "light point" leaves in the globals.
            Visuals.Current.Globals.SetArray<float>(ShaderNames.LightPower, []);
            var hero = studio.Show(new SceneObject(name)).AddModel("heroes/knight_armed", clip: "run01");
            apply(hero, studio.Camera);
            // Eleven steps bring the hero from x = 3 to 0, where the camera aims.
            for (int left = 10; left >= 0; left--)
            {
                hero.Object.Position = Vector3.UnitX * left * 0.3f;
                studio.Step();
            }

            studio.Shoot(name, Vector3.UnitY * 0.8f, span: name == "sea" ? 9 : 2.8f, pitch: 25, yaw: 200);
        }
    }

    /// <summary>
    /// Position, size and power go to the globals, but the colour goes to the hero's own material.
    /// </summary>
    static void AddLightPoint(ModelView hero, Camera camera)
    {
        var globals = Visuals.Current.Globals;
        globals.SetArray(ShaderNames.LightX, [0f]);
        globals.SetArray(ShaderNames.LightZ, [0f]);
        globals.SetArray(ShaderNames.LightSize, [2f]);
        globals.SetArray(ShaderNames.LightPower, [0.8f]);
        hero.Material.SetArray(ShaderNames.LightColor, [Color.Hex(0xFFB050)]);
    }

    static void AddSea(ModelView hero, Camera camera)
    {
        var stage = hero.Object.Parent!;
        stage.AddModel("meadow/bank").Object.LocalScale = new Vector3(2, 1, 2);
        var sea = Water.Around([new(Vector2.Zero, new Vector2(3), Corner: 1.3f)]);
        stage.AddChild("Sea").Add(new ModelView(sea)).Object.Position = -0.7f * Vector3.UnitY;
    }
}
