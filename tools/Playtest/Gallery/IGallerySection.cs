namespace Ravodozevod.Playtest;

/// <summary>The sheets or sounds of one kind of content. Every class with this interface is part of <c>gallery</c>.</summary>
public interface IGallerySection
{
    /// <summary>What <c>--only</c> calls it.</summary>
    string Name { get; }

    void Render(Gallery gallery);
}
