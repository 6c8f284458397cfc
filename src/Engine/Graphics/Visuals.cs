namespace Ravodozevod.Engine;

/// <summary>What a world offers to whoever draws it.</summary>
public sealed class Visuals
{
    /// <summary>The active ones; they enter and leave by themselves.</summary>
    public List<Renderer> Renderers { get; } = [];

    /// <inheritdoc cref="Renderers"/>
    public List<Camera> Cameras { get; } = [];

    public ShaderValues Globals { get; } = new();

    /// <summary>The size of the 3D picture as a share of the window's. The interface stays sharp.</summary>
    public float RenderScale { get; set; } = 1;
}
