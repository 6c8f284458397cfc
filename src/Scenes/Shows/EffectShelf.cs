namespace Ravodozevod.Scenes;

/// <summary>The copies that shows have made of their effects. One that has played out is used again; all go with their scene.</summary>
sealed class EffectShelf : Behaviour
{
    readonly Dictionary<string, List<SceneObject>> copiesByName = [];

    /// <summary>For an effect that is left where it is put: one that is attached or stored needs a copy of its own.</summary>
    public static Template TemplateOf(string effect) => new(effect, () => OfScene(World.Current.Scenes.Root).Take(effect));

    static EffectShelf OfScene(SceneObject scene) => scene.Get<EffectShelf>() ?? scene.Add<EffectShelf>();

    SceneObject Take(string effect)
    {
        if (!copiesByName.TryGetValue(effect, out var copies)) copiesByName[effect] = copies = [];
        copies.RemoveAll(static copy => !copy.Exists());
        foreach (var copy in copies)
            if (!copy.Active) return copy.SetActive(true);
        copies.Add(Effects.Create(effect));
        return copies[^1];
    }
}
