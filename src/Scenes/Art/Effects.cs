namespace Ravodozevod.Scenes;

/// <summary>The effects of content/effects, by names such as "hits/spark". Each is read on first use and kept.</summary>
public static class Effects
{
    public const string Folder = "effects";

    public static Effect Get(string name) => Get(ContentLibrary.Current, name);

    public static Effect Get(ContentLibrary content, string name) => RecipeOf(content, name).Effect;

    public static bool Exists(string name) => new ArtFolder(ContentLibrary.Current, Folder).Find(name) is not null;

    /// <summary>A loose object that plays the effect each time it is enabled.</summary>
    /// <param name="name">The effect.</param>
    /// <param name="ending">A pooled effect deactivates itself; a copied one destroys itself.</param>
    public static SceneObject Create(string name, EffectEnding ending = EffectEnding.Deactivate)
    {
        var recipe = RecipeOf(ContentLibrary.Current, name);
        var made = new SceneObject(name[(name.LastIndexOf('/') + 1)..]);
        made.Add(new ParticleEffect(recipe.Effect) { Ending = ending });
        foreach (var makeTrail in recipe.Trails) made.Add(makeTrail());
        return made;
    }

    static EffectReader.Recipe RecipeOf(ContentLibrary content, string name) =>
        content.Cached(name, () => new EffectReader(content).Read(name));
}
