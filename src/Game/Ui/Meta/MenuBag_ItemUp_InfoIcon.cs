using Element = Ravodozevod.Game.Manager_Skill.TYPE;

namespace Ravodozevod.Game;

/// <summary>The small sign of an element, beside a stat or a god's name.</summary>
public sealed class MenuBag_ItemUp_InfoIcon : Behaviour
{
    static readonly Element[] Shown =
        [Element.Fire, Element.Nature, Element.Water, Element.Curse, Element.Moon, Element.Shield, Element.Grade];

    public static IReadOnlyList<Element> Elements => Shown;

    /// <summary>One for each of <see cref="Elements"/>.</summary>
    public required SceneObject[] Go_Icon { get; init; }

    /// <summary>Any other element shows nothing.</summary>
    public void Show(Element icon) => Info.SceneObjArray_Active(Array.IndexOf(Shown, icon), Go_Icon);
}
