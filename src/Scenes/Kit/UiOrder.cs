namespace Ravodozevod.Scenes;

/// <summary>The drawing orders of the interface, from back to front. Within one order, later in the tree is on top.</summary>
public static class UiOrder
{
    public const int Floating = 0, Screen = 100, Bars = 200, Popup = 300, Dialog = 400, QuickShop = 500, Reward = 600, Effects = 700,
        Tutorial = 800, Notice = 900, Ad = 950, Wipe = 1000, Lock = 1100, SignIn = 1200;
}
