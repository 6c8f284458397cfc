namespace Ravodozevod.Scenes;

/// <summary>The clips made from content/sounds. A recipe is not even read until its clip's samples are needed.</summary>
public static class SoundLibrary
{
    public const string EffectFolder = "sounds/effects", MusicFolder = "sounds/music";

    /// <summary>An effect by its file's name, in any case: "typing", or the name of a <see cref="Sound.SOUNDLIST"/>.</summary>
    public static AudioClip Effect(string name) => Clip(ContentLibrary.Current, EffectFolder, name);

    public static AudioClip Music(string name) => Clip(ContentLibrary.Current, MusicFolder, name);

    /// <summary>Every effect that the game can ask for by number.</summary>
    public static IEnumerable<Sound.SOUNDLIST> NumberedEffects => Enum.GetValues<Sound.SOUNDLIST>().Except([Sound.SOUNDLIST.None]);

    /// <summary>Adds the sound manager, with all its clips, on a child that survives scene loads.</summary>
    public static Sound AddManager(SceneObject parent)
    {
        var holder = parent.AddChild(Sound.ObjectName);
        var sound = holder.Add(new Sound
        {
            Sound_effect = NumberedEffects.ToDictionary(id => id, id => Effect($"{id}")),
            Sound_BGM = Enum.GetValues<Sound.BGMLIST>().ToDictionary(id => id, id => Music($"{id}")),
        });
        holder.KeepAlive();
        return sound;
    }

    static AudioClip Clip(ContentLibrary content, string folder, string name)
    {
        string path = $"{folder}/{name.ToLowerInvariant()}.yaml";
        if (!content.Exists(path)) throw new ContentException(path, 1, "there is no such sound");
        return content.Cached(path, () => new AudioClip(name, () => Synthesiser.Render(SoundReader.Load(content, path))));
    }
}
