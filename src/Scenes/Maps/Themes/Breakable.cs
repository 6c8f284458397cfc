namespace Ravodozevod.Scenes;

/// <summary>How one of a theme's two breakable props looks, and how it goes.</summary>
public sealed record Breakable(PropSet Whole, PropSet Debris, Sound.SOUNDLIST Sound, Info_ShowInfo Show, int DropPercent)
{
    public static Breakable Read(DataNode node) => new(
        new(node["whole"].Items),
        new(node.ItemsOf("debris")),
        node["sound"].AsEnum<Sound.SOUNDLIST>(),
        ShowReader.Read("break", node["show"]),
        node.Int("coins", 20));
}
