namespace Ravodozevod.Scenes;

/// <summary>The empty, hidden roots that the manager shows by screen. The features put their maps and screens under them.</summary>
static class SwitchedRoots
{
    public static void Build(MainScene scene)
    {
        var manager = scene.Manager;
        // Made in the order in which a screen switch sets them.
        manager.go_Map_Lobby = Map("LobbyMap");
        manager.go_Map_Bag = Map("BagMap");
        manager.go_Map_InGame = Map("BattleMap");
        manager.Go_Ui_Root_ItemInfo = Layer("ItemInfo", UiOrder.Popup);
        manager.go_Ui_Store = Layer("Store");
        manager.go_Ui_Bag = Layer("Bag");
        manager.go_Ui_World = Layer("World");
        manager.go_Ui_Ability = Layer("Ability");
        manager.go_Ui_Lobby = Layer("Lobby", UiOrder.Bars);
        manager.go_Ui_InGame = Layer("Battle");
        manager.go_Ui_InGamePause = Layer("BattlePause", UiOrder.Popup);
        manager.go_Ui_BattlePass = Layer("BattlePass");
        manager.go_Ui_SubQuest = Layer("SubQuest");
        manager.go_Ui_SkillSelect = Layer("SkillSelect", UiOrder.Popup);
        manager.go_Ui_Resurection = Layer("Resurrection", UiOrder.Popup);
        manager.go_Ui_StageEnd = Layer("StageEnd", UiOrder.Popup);
        manager.go_Ui_Dungeon = Layer("Dungeon");

        SceneObject Map(string name) => scene.Root.AddChild(name, active: false);

        SceneObject Layer(string name, int order = UiOrder.Screen) => scene.Ui.Layer(name, order).Hidden();
    }
}
