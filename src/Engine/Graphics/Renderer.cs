namespace Ravodozevod.Engine;

/// <summary>Something that cameras see while it is active: a model, a particle effect or a trail.</summary>
public abstract class Renderer(Material material) : Behaviour
{
    /// <summary>Its own to begin with; swap in a shared one to change the look of many at once.</summary>
    public Material Material { get; set; } = material;

    /// <summary>Multiplies the material's tint for this renderer alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0 to 31; see <see cref="Camera.Layers"/>.</summary>
    public int Layer { get; set; }

    protected override void OnEnable() => Visuals.Current.Renderers.Add(this);

    protected override void OnDisable() => Visuals.Current.Renderers.Remove(this);
}
