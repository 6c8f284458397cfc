namespace Ravodozevod.Scenes;

/// <summary>The colours, props and light that turn any room into a place. See docs/maps.md.</summary>
public sealed class MapTheme
{
    public const string Folder = "themes";

    readonly Dictionary<Place, PropSet> props;

    MapTheme(DataNode node)
    {
        var (ground, sea, light, door) = (node["ground"], node["sea"], node["light"], node["door"]);
        Floor = (ground["floor"].Items[0].AsColor(), ground["floor"].Items[^1].AsColor());
        (Wild, Bed, Patches) = (ground["wild"].AsColor(), ground.Color("bed", Floor.Even), ground.Color("patches", Floor.Even));
        Cliff = [.. ground["cliff"].Items.Select(band => band.AsColor())];

        (Backdrop, HasWater, Depth) = (sea["color"].AsColor(), sea.Has("foam"), sea.Float("depth", 1));
        Colors = new([light.Color("ambient", Color.White)], [light.Float("saturation", 1)], [Backdrop], [sea.Color("foam", Color.White)]);
        var day = Lighting.Day;
        Lighting = day with
        {
            Lit = light.Color("lit", day.Lit),
            Half = light.Color("half", day.Half),
            Shade = light.Color("shade", day.Shade),
        };
        (LampColor, LampPower) = (light.Color("lamp", Color.Hex(0xFFD98A)), light.Float("lamp_power", 0.3f));
        Weather = node.Optional("weather")?.AsText();

        props = Enum.GetValues<Place>().ToDictionary(
            place => place, place => new PropSet(node["props"].ItemsOf($"{place}".ToLowerInvariant())));
        foreach (var place in (Place[])[Place.Wall, Place.Tall, Place.Low, Place.Lamp])
        {
            if (props[place].IsEmpty)
                throw node["props"].Error($"without a \"{place}\" prop the hero would walk into thin air".ToLowerInvariant());
        }

        (Barrel, Fragile) = (Breakable.Read(node["barrel"]), Breakable.Read(node["fragile"]));
        (DoorFrame, DoorLeaf, DoorLock, Portal) = (Part("frame"), Part("leaf"), Part("lock"), Part("portal"));
        PortalEffect = door.Optional("effect")?.AsText();

        Model Part(string key) => Prop.ReadAll(door[key]).First().Model;
    }

    /// <summary>The kinds of place that take props.</summary>
    public enum Place { Paving, Litter, Wall, Backwall, Corner, Tall, Low, Lamp, Woods, Verge, Shallows }

    /// <summary>The two colours of the floor's chequer.</summary>
    public (Color Even, Color Odd) Floor { get; }

    /// <summary>The ground beyond the walls, under paths, and in the floor's soft patches.</summary>
    public Color Wild { get; }
    public Color Bed { get; }
    public Color Patches { get; }

    /// <summary>The bands of the island's side, from its lip down.</summary>
    public IReadOnlyList<Color> Cliff { get; }

    /// <summary>How far the sea lies below the floor. Without water the island floats before the backdrop.</summary>
    public float Depth { get; }
    public bool HasWater { get; }
    public Color Backdrop { get; }

    /// <summary>The colours of its materials, as the only entry of each list.</summary>
    public Info_BgColor Colors { get; }
    public Lighting Lighting { get; }
    public Color LampColor { get; }
    public float LampPower { get; }

    /// <summary>A looping effect over the middle of the room.</summary>
    public string? Weather { get; }
    public Breakable Barrel { get; }
    public Breakable Fragile { get; }
    public Model DoorFrame { get; }
    public Model DoorLeaf { get; }
    public Model DoorLock { get; }
    public Model Portal { get; }
    public string? PortalEffect { get; }

    public PropSet this[Place place] => props[place];

    public static MapTheme Load(string name) => ContentLibrary.Current.Load($"{Folder}/{name}.yaml", node => new MapTheme(node));

    public void Light(Camera camera) => (camera.Lighting, camera.Background) = (Lighting, Backdrop);
}
