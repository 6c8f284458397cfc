namespace Ravodozevod.Scenes;

/// <summary>The first battle's talks, and the pointers on the other features' buttons.</summary>
static class TutorialScreens
{
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        var world = manager.sc_MenuWorld;
        var bag = LobbyBars.TabOf(manager, MenuLobby.Tab.Bag);
        var firstWeapon = Unclipped(manager.sc_MenuBag.sc_ItemIcon_ItemList[0].Object, manager.go_Ui_Bag);
        manager.sc_MenuTuto = TutorialOverlay.Build(scene.Ui);

        var tutorial = manager.sc_Manager_Tuto = scene.Root.AddChild(nameof(Manager_Tuto)).Add(new Manager_Tuto
        {
            Go_FirstHide = [manager.go_Ui_InGame.Find("Pause")!, manager.go_Ui_InGame.Find("Auto")!],
            Go_Tuto_ItemOpen = [BagPointer(Unclipped(bag.Object, manager.go_Ui_World)), firstWeapon.Pointer("Pick your sword!", shift: 160, lift: 340, hand: (140, -80))],
            Go_Tuto_DownChapter = world.Go_ChangeMap[0].Pointer("Try an earlier chapter", shift: 200),
            Go_Tuto_DownMapLv = world.Go_WorldLvBar.Find("LevelDown")!.Pointer("Try an easier level", shift: 140),
            Go_Tuto_BattleStart = BattlePointer(world.Go_WorldLvBar.Find("Battle")!),
            Go_Fx_GetMoney = UiBurst.TemplateOf(Ui_Fx.FX.GetMoney).SpawnInactive(manager.sc_MenuLobby.Text_Money.Object),
            Go_NewPlayExplain = SecondHeroNote(manager.go_Ui_World),
        });
        bag.Click = tutorial.Btn_Tuto_OpenItem_0 + bag.Click;
        tutorial.Go_Tuto_DownChapter.Add(new Button { Click = tutorial.BtnTuto_DownChapter });
        tutorial.Go_Tuto_DownMapLv.Add(new Button { Click = tutorial.BtnTuto_DownMapLv });
    }

    // Both pointers at the foot of the World screen put their words in the open water beside the Battle button, the only
    // room that the chapter's stages and the bottom bar leave; the words break into lines to fit it. The bag's pointer shows
    // on that screen alone, as on the others the bars hold nothing but buttons and a scrolling page, and its small hand taps
    // the bag from the narrow strip under the Battle button.
    static SceneObject BagPointer(SceneObject bag) => bag.Pointer("Open your\nbag!", shift: -198, lift: 113, hand: (100, -31));

    static SceneObject BattlePointer(SceneObject battle) => battle.Pointer("Try your\nstronger\nsword!", shift: 410, lift: -97);

    /// <summary>A box that lies over the target, but outside the scroll view that would clip a pointer.</summary>
    static SceneObject Unclipped(SceneObject target, SceneObject screen) =>
        screen.Box("Over", target.Rect.Width, target.Rect.Height).Add(new Following(target)).Object;

    static SceneObject SecondHeroNote(SceneObject ui)
    {
        var popup = ui.Popup("NewHero", "A new journey", 940, 1180, UiOrder.Dialog, Hue.Purple);
        var body = popup.Body;
        body.Rays(700).At(0, 290);
        body.Icon("heroes/1", 380).At(0, 290).Object.Bob();
        Line("icons/world", "Suzu walks her own road, from Chapter 1.", 20);
        Line("icons/skull", "The enemies on it are much stronger.", -110);
        Line("goods/mana", "Her runs bring home far more mana.", -240);
        body.Button("OK", "Let's go!", Hue.Gold, 440, () => popup.Object.SetActive(false)).At(0, -440).Escaping();
        return popup.Object;

        void Line(string icon, string text, float y) => body.IconLine(icon, text, Theme.Body, 860, 116).At(0, y);
    }
}
