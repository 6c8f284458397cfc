namespace Ravodozevod.Scenes;

// TODO
public static class Effects
{
    public static bool Exists(string name) => true;

    public static SceneObject Create(string name, EffectEnding ending = EffectEnding.Deactivate) => new(name);
}
