/*
 * Lays out the store's sections from top to bottom and scrolls to a chosen one. Update_Pos
 * arranges the sections, then turns the requested type into an offset and scrolls there. Step
 * calls it with None, which arranges without scrolling, so a changed Active flag takes effect at
 * the next step.
 */
namespace Ravodozevod.Game;

/// <summary>Stacks the store's active sections in its scroll view, and brings one of them into view.</summary>
public sealed class CtlScrollView : Behaviour
{
    /// <summary>
    /// The numbers are not the order on screen: Daily is 2 and RandomBox is 3, yet Arrange places
    /// the random box above the daily items.
    /// </summary>
    public enum TYPE { Package = 0, BattlePass = 1, Daily = 2, RandomBox = 3, Gem = 4, Coin = 5, Zero = 98, None = 99 }

    const float ContentWidth = 1500, UsualSize = 300;

    public required ScrollView scrollRect { get; init; }
    public float OffsetStartPosY { get; init; } = 50;

    /// <summary>How far down the gem section its coin tiles begin.</summary>
    public float OffsetCoin { get; init; }

    public bool Active_Package { get; set; } = true;
    public bool Active_BattlePass { get; set; } = true;
    public bool Active_RandomBox { get; set; } = true;
    public bool Active_DailyItem { get; set; } = true;
    public bool Active_Gem { get; set; } = true;
    public bool Active_ManaGem { get; set; } = true;

    public required SceneObject Tm_Package { get; init; }
    public required SceneObject Tm_BattlePass { get; init; }
    public required SceneObject Tm_RandomBox { get; init; }
    public SceneObject? Tm_DailyItem { get; init; }
    public required SceneObject Tm_Gem { get; init; }
    public required SceneObject Tm_ManaGem { get; init; }

    public float Size_Package { get; init; } = UsualSize;
    public float Size_BattlePass { get; init; } = UsualSize;
    public float Size_RandomBox { get; init; } = UsualSize;
    public float Size_DailyItem { get; init; } = UsualSize;
    public float Size_Gem { get; init; } = UsualSize;
    public float Size_ManaGem { get; init; } = UsualSize;

    public float PosY_Package { get; private set; }
    public float PosY_BattlePass { get; private set; }
    public float PosY_RandomBox { get; private set; }
    public float PosY_DailyItem { get; private set; }
    public float PosY_Gem { get; private set; }

    /// <summary>The offset of the mana-gem section.</summary>
    public float PosY_Money { get; private set; }

    public void Update_Pos(TYPE section)
    {
        // The offsets shift whenever a section higher up is switched on or off, so they are
        // renewed before one is read.
        Arrange();
        // Coin is a point inside the gem section. Null means no scrolling at all, unlike Zero,
        // which goes to offset 0.
        float? offset = section switch
        {
            TYPE.Package => PosY_Package,
            TYPE.BattlePass => PosY_BattlePass,
            TYPE.Daily => PosY_DailyItem,
            TYPE.RandomBox => PosY_RandomBox,
            TYPE.Gem => PosY_Gem,
            TYPE.Coin => PosY_Gem + OffsetCoin,
            TYPE.Zero => 0,
            _ => null,
        };
        if (offset is { } y) scrollRect.ScrollTo(y);
    }

    protected override void Step() => Update_Pos(TYPE.None);

    void Arrange()
    {
        // Place advances this running depth, so the order of the calls is the order on screen.
        // With a start of 50 and sizes of 300, the first three sections begin at 50, 350 and 650;
        // without the battle pass, the random box moves up to 350.
        float y = OffsetStartPosY;
        PosY_Package = Place(Active_Package, Tm_Package, Size_Package);
        PosY_BattlePass = Place(Active_BattlePass, Tm_BattlePass, Size_BattlePass);
        PosY_RandomBox = Place(Active_RandomBox, Tm_RandomBox, Size_RandomBox);
        PosY_DailyItem = Place(Active_DailyItem, Tm_DailyItem, Size_DailyItem);
        PosY_Gem = Place(Active_Gem, Tm_Gem, Size_Gem);
        PosY_Money = Place(Active_ManaGem, Tm_ManaGem, Size_ManaGem);
        scrollRect.Content.Size = new Vector2(ContentWidth, y);

        float Place(bool active, SceneObject? section, float size)
        {
            float top = y;
            // An inactive section takes no room, and its offset is where the next active one
            // begins.
            if (!active) return top;
            // Depth is counted downwards, so it is negated for the position. An active section
            // without an object still takes up its size.
            section?.LocalPosition = new Vector3(0, -top, 0);
            y += size;
            return top;
        }
    }
}
