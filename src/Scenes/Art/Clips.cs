namespace Ravodozevod.Scenes;

/// <summary>The families of clips in content/clips. A model brings those that it names in <see cref="Model.Clips"/>.</summary>
public static class Clips
{
    public const string Folder = "clips";

    public static IReadOnlyList<Clip> Get(ContentLibrary content, string family) => new ClipReader(content).Family(family);
}
