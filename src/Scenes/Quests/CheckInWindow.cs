/*
 * Builds the popup with the two check-in gifts and hands its parts to WinPushAlarm_Reward. Scenes,
 * icons, buttons and ticks go over as arrays in matching order, noon's picture first, and the
 * buttons are tied to the window once it exists.
 */
namespace Ravodozevod.Scenes;

/// <summary>The layout of <see cref="WinPushAlarm_Reward"/>.</summary>
static class CheckInWindow
{
    static readonly string[] Pictures = ["quests/noon", "quests/evening"];

    public static WinPushAlarm_Reward Build(SceneObject ui)
    {
        // The title starts empty and is passed on as Text_RewardName, for the window to fill.
        var popup = ui.Popup("CheckIn", "", 920, 1130, hue: Hue.Purple);
        var body = popup.Body;
        // Both scenes lie on the same spot, so one should show at a time.
        SceneObject[] scenes = [.. Pictures.Select(scene => body.Picture(scene, 840, 380).At(0, 270).Object)];
        body.Text("Good to see you! Both are yours.", Theme.Body, 840, 56).At(0, 36);
        var gifts = Enumerable.Range(0, 2).Select(num => Gift(body, num)).ToArray();
        var window = popup.Object.Add(new WinPushAlarm_Reward
        {
            Text_RewardName = popup.Title,
            Go_Scene = scenes,
            sc_ItemIcon = [.. gifts.Select(gift => gift.Icon)],
            Go_Btn = [.. gifts.Select(gift => gift.Claim.Object)],
            Go_Check = [.. gifts.Select(gift => gift.Taken)],
        });
        gifts.Select(gift => gift.Claim).OnSelect(window.Btn_Reward);
        return window;
    }

    // A taken gift's tick stands where its button was, below the amount.
    const float ButtonY = -156, TickSize = 150;

    static (Ui_ItemIcon Icon, Button Claim, SceneObject Taken) Gift(SceneObject body, int num)
    {
        // The cards stand at x = -216 and 216, which leaves 24 between their edges.
        var card = body.Well(408, 490).At(432 * (num - 0.5f), -262);
        card.Rays(400).At(0, 76);
        var claim = card.ClaimButton($"Gift@{num}", 0, ButtonY, 320, Theme.ButtonHeight);
        return (card.ItemIcon(250).At(0, 80), claim, card.TakenCover(TickSize, ButtonY));
    }
}
