/*
 * Animates the chest of a reward view: Open picks the picture and title from the reward and
 * restarts the clock, then Step squashes, opens and settles the chest, so Open must run whenever
 * the view appears.
 */
namespace Ravodozevod.Scenes;

/// <summary>The chest over a reward view: it squats and rattles, then springs open as the first reward leaves it.</summary>
sealed class RewardChest : Behaviour
{
    const float WindUp = 0.2f, Rattle = 9, Spring = 0.28f;

    string closed = "";
    float age;

    public required Image Picture { get; init; }
    public required Label Title { get; init; }

    /// <summary>
    /// Relics are tested before equipment, and the count matters to equipment alone: 10 pieces get
    /// the silver chest, 12 the gold one.
    /// </summary>
    public void Open(Manager.ITEMTYPE holds, int count)
    {
        (closed, Title.Text) = Ui_ItemIcon.IsRelic(holds) ? ("goods/chest_gold", "Relics!")
            : Ui_ItemIcon.IsEquipment(holds) ? (count > 10 ? "goods/chest_gold" : "goods/chest_silver", "Treasure!")
            : ("goods/chest_wood", "You got");
        Picture.Picture = closed;
        age = 0;
    }

    protected override void Step()
    {
        bool wasShut = age < WindUp;
        age += Time.RealDelta;
        float open = age - WindUp;
        // Comparing the age before and after the step swaps the picture once, even if a long frame
        // jumps past the moment.
        if (wasShut && open >= 0) Picture.Picture = closed + "_open";

        // The squash grows to -0.28, flips to +0.28 on opening and dies away, leaving a lasting
        // sway of 2 percent.
        float stretch =
            open < 0 ? -Spring * age / WindUp : Spring * MathF.Exp(-5 * open) * MathF.Cos(18 * open) + 0.02f * MathF.Sin(3 * open);
        Object.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1);
        Object.Turned(open < 0 ? Rattle * MathF.Sin(70 * age) : 0);
    }
}
