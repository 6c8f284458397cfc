namespace Ravodozevod.Scenes;

// TODO
public static class Models
{
    public static Model Get(string name) => new(name, _ => []);

    public static bool Exists(string name) => true;
}
