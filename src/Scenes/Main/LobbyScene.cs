/*
 * Fills the root it is given with a Lobby, whose talk screen Caption builds first under that same
 * root, so both belong to the scene and not to the kept-alive interface.
 */
namespace Ravodozevod.Scenes;

/// <summary>The scene between runs. The lobby's screens outlive scene loads, so this holds only what happens on arrival.</summary>
static class LobbyScene
{
    public static void Build(SceneObject root) => root.Add(new Lobby { sc_WinScreenTalk = Caption(root) });

    static WinScreenTalk Caption(SceneObject root)
    {
        var screen = root.Screen("ScreenTalk", UiOrder.Notice);
        // The parts are made in the order written, so the rays lie under the moon and the white
        // sheet over both pictures and texts.
        return screen.Add(new WinScreenTalk
        {
            Img_Show = [screen.Rays(1100).At(0, 240), screen.Icon("gods/moon", 560).At(0, 240)],
            Text_Show =
            [
                screen.Text("Rest now, little knight.", Theme.Title, Theme.Inner).At(0, -200),
                screen.Text("The gods keep watch until you set out again.", Theme.Body, Theme.Inner).At(0, -300),
            ],
            Img_Hide = screen.Solid(Color.White, Theme.Width, Theme.Height),
            Sound_Start = SoundLibrary.Effect("open_winspecial"),
            Sound_End = SoundLibrary.Effect("gamestart"),
        });
    }
}
