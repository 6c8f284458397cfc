namespace Ravodozevod.Engine;

/// <summary>What a world offers to whoever draws it.</summary>
public sealed class Visuals
{
    public static Visuals Current => World.Current.Shared<Visuals>();

    /// <summary>The active ones; they enter and leave by themselves.</summary>
    public List<Renderer> Renderers { get; } = [];

    /// <inheritdoc cref="Renderers"/>
    public List<Camera> Cameras { get; } = [];

    public ShaderValues Globals { get; } = new();
}
