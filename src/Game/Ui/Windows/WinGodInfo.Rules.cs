using Element = Ravodozevod.Game.Manager_Skill.TYPE;

namespace Ravodozevod.Game;

// What the gods grant: the grades of all equipment decide the level, and the weapon decides the elements.
public sealed partial class WinGodInfo
{
    public const int TierCount = 7;

    /// <summary>By the weapon's index in its slot.</summary>
    static readonly (Element, Element)[] WeaponElements =
    [
        (Element.Fire, Element.Shield),
        (Element.Water, Element.Shield),
        (Element.Moon, Element.Shield),
        (Element.Water, Element.Fire),
        (Element.Water, Element.Moon),
        (Element.Fire, Element.Nature),
        (Element.Shield, Element.Nature),
        (Element.Moon, Element.Curse),
        (Element.Nature, Element.Curse),
        (Element.Curse, Element.Moon),
    ];

    /// <summary>The grade that all six equipped items need for the tier.</summary>
    public static int GetUnlockLv(int tier) => 2 * tier + 1;

    /// <summary>How many tiers the equipment has reached; none while a slot is empty.</summary>
    public static int GetGodAbilityLv()
    {
        int lowest = Enumerable.Range(0, Item.SlotCount).Select(Item.GetEquipItemNum)
            .Min(item => item < Item.FirstItem ? 0 : Item.GetItem_Grade(item));
        return Enumerable.Range(0, TierCount).Count(tier => lowest >= GetUnlockLv(tier));
    }

    public static (Element First, Element Second) GetGodAbility()
    {
        int weapon = Item.GetEquipItemNum(Manager.ITEMTYPE.Weapon) - Item.FirstItem;
        return weapon >= 0 && weapon < WeaponElements.Length ? WeaponElements[weapon] : (Element.None, Element.None);
    }
}
