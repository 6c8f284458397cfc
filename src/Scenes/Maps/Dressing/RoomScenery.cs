namespace Ravodozevod.Scenes;

/// <summary>Dresses its room when that is first shown: a battle scene holds many rooms, and a run enters ten at most.</summary>
public sealed class RoomScenery(RoomLayout room, MapTheme theme) : Behaviour
{
    const float LampHeight = 1.3f;

    /// <summary>The material of everything in the room that takes the theme's ambient colour.</summary>
    public Material Land { get; } = new();

    public Map_CtlMtl Colors { get; private set; } = null!;

    /// <summary>Adds the room's look, still empty, to its object.</summary>
    public static RoomScenery AddTo(SceneObject holder, RoomLayout room, MapTheme theme)
    {
        var scenery = holder.AddChild("Scenery").Add(new RoomScenery(room, theme));
        scenery.Colors = scenery.Object.Add(new Map_CtlMtl
        {
            Mtl_Bg = [scenery.Land],
            Mtl_Water = [Sea(shallows: 1), Sea(shallows: 0)],
            InfoBgColor = theme.Colors,
            Go_WaterGraphicLv_Height = scenery.Object.AddChild("Sea"),
            Go_WaterGraphicLv_Low = scenery.Object.AddChild("PlainSea"),
        });
        scenery.AddLamps();
        return scenery;
    }

    /// <summary>A child that shows one prop in the room's material.</summary>
    public SceneObject Show(SceneObject parent, Model model)
    {
        var view = parent.AddChild(model.Name).Add(new ModelView(model));
        if (model.Blend == Blend.Solid) view.Material = Land;
        return view.Object;
    }

    /// <summary>The same for a prop of the set, drawn for the tile; an empty set leaves the child empty.</summary>
    public SceneObject Show(SceneObject parent, PropSet set, GridTile tile)
    {
        if (set.Draw(Noise.At(tile, 0), Vector3.Zero, 0, 180) is not { } prop) return parent.AddChild("Nothing");
        var shown = Show(parent, prop.Model);
        (shown.LocalRotation, shown.LocalScale) = (Maths.Yaw(prop.Yaw), prop.Scale);
        return shown;
    }

    protected override void OnCreate()
    {
        var diorama = new Diorama(room, theme);
        Show(Object, diorama.Scenery);
        if (diorama.Sea is { } sea)
        {
            Flood(Colors.Go_WaterGraphicLv_Height, sea, Colors.Mtl_Water[0]);
            Flood(Colors.Go_WaterGraphicLv_Low, sea, Colors.Mtl_Water[1]);
        }
        if (theme.Weather is { } weather)
            Object.AddChild(Effects.Create(weather)).LocalPosition = room.Bounds.Centre;
    }

    static Material Sea(float shallows)
    {
        var material = new Material { Blend = Blend.Water };
        material.SetFloat(ShaderNames.Shallows, shallows);
        return material;
    }

    void Flood(SceneObject holder, Model sea, Material material)
    {
        holder.LocalPosition = -Vector3.UnitY * theme.Depth;
        holder.Add(new ModelView(sea) { Material = material });
        holder.Add(new fx_TextMove_NoParticle
        {
            Mtl = material,
            TimeType = fx_TextMove_NoParticle.TIMETYPE.UnTimeScale,
            MainTex = { Move = true, Speed = new(0.12f, 0.07f) },
        });
    }

    void AddLamps()
    {
        foreach (var tile in room.All(Mark.Lamp))
        {
            var lamp = Object.AddChild("Lamp");
            lamp.LocalPosition = tile.Centre + Vector3.UnitY * LampHeight;
            lamp.Add(new LightCirclePoint
            {
                Light_SizeMin = 3,
                Light_SizeMax = 3.4f,
                Light_Speed = 1.3f,
                LightPower = theme.LampPower,
                Light_Color = theme.LampColor,
            });
        }
        Object.AddChild(nameof(LightCircleCtl)).Add(new LightCircleCtl { MtlList = [Land] });
    }
}
