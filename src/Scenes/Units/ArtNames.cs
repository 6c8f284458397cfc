namespace Ravodozevod.Scenes;

/// <summary>Reads the names of models and effects, and refuses a wrong one where it is written.</summary>
static class ArtNames
{
    public static string AsModelName(this DataNode node) =>
        Models.Exists(node.AsText()) ? node.AsText() : throw node.Error($"there is no model \"{node.AsText()}\"");

    public static string AsEffectName(this DataNode node) =>
        Effects.Exists(node.AsText()) ? node.AsText() : throw node.Error($"there is no effect \"{node.AsText()}\"");

    public static AudioClip? Sound(this DataNode node, string key) =>
        node.Optional(key) is { } name ? SoundLibrary.Effect(name.AsText()) : null;
}
