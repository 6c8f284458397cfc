namespace Ravodozevod.Scenes;

/// <summary>The scene between runs. The lobby's screens outlive scene loads, so this holds only what happens on arrival.</summary>
static class LobbyScene
{
    public static void Build(SceneObject root) => root.Add(new Lobby
    {
        sc_WinScreenTalk = root.AddChild("ScreenTalk").Add<WinScreenTalk>(), // TODO: its layout.
    });
}
