namespace Ravodozevod.Scenes;

/// <summary>The button from an item to its Dezarazeru Davo fight, open or locked, and the hint that the locked one gives.</summary>
sealed record DavoEntry(KitButton Open, KitButton Locked, Captioned Hint)
{
    const float Width = 928, Height = 112, HintSeconds = 2.5f;

    public static DavoEntry Build(SceneObject place)
    {
        var open = place.Button("Davo", "", Hue.Blue, Width, icon: "icons/anvil", height: Height);
        var locked = place.Button("DavoLocked", "", Hue.Dark, Width, icon: "icons/lock", height: Height);
        locked.Caption.Localized(GameText.Davo).Tinted(Theme.Quiet);
        var hint = place.Tag("", Hue.Gold, 560).At(0, 64).Hidden();
        hint.Object.PopIn().Add(new ZT_Hide { CheckType = ZT_Hide.CHECKTYPE.RealTime, HideTime = HintSeconds });
        return new(open, locked, hint);
    }

    public void Wire(MenuBag_ItemUp window)
    {
        Open.Click = window.Open_BlacksmithKing;
        Locked.Click = window.BtnLock_BlacksmithKing;
    }
}
