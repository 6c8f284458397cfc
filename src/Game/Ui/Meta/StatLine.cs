using Element = Ravodozevod.Game.Manager_Skill.TYPE;

namespace Ravodozevod.Game;

/// <summary>How one stat reads in a row of a <see cref="StatPanel"/>.</summary>
/// <param name="OnTopOf">The attack power that a weapon's or armour's critical power is shown together with.</param>
public sealed record StatLine(ItemStat Stat, StatLine.Form Reads, int NameText = 0,
    Element Element = Element.None, ItemStat? OnTopOf = null)
{
    /// <summary>Only a power is multiplied; an unnamed stat shows its value in place of a name.</summary>
    public enum Form { Power, Chance, Speed, Unnamed }

    public const string GainColor = "<color=#61FF64>";

    public static readonly IReadOnlyList<StatLine> All =
    [
        new(ItemStat.AttackPower_Dash, Form.Power, GameText.DashPower, Element.Water),
        new(ItemStat.CriticalPower_Dash, Form.Power, GameText.DashCriticalPower, Element.Water, ItemStat.AttackPower_Dash),
        new(ItemStat.CriticalProbable_Dash, Form.Chance, GameText.DashCriticalChance, Element.Water),
        new(ItemStat.AttackPower_Close, Form.Power, GameText.ClosePower, Element.Fire),
        new(ItemStat.CriticalPower_Close, Form.Power, GameText.CloseCriticalPower, Element.Fire, ItemStat.AttackPower_Close),
        new(ItemStat.CriticalProbable_Close, Form.Chance, GameText.CloseCriticalChance, Element.Fire),
        new(ItemStat.AttackSpeed_Close, Form.Speed, GameText.AttackSpeed, Element.Fire),
        new(ItemStat.Def, Form.Power, GameText.Defense, Element.Shield),
        new(ItemStat.Hp, Form.Power, GameText.Hp, Element.Nature),
        new(ItemStat.Stun, Form.Unnamed),
        new(ItemStat.Cancle_EnemyAttack, Form.Unnamed),
    ];

    /// <summary>The texts of the row's two labels, with the gain up to <paramref name="next"/> if that is given.</summary>
    public (string Name, string Value) Describe(ItemStats now, ItemStats? next)
    {
        string value = Format(now, Amount(now));
        long? gain = next is { } raised ? Amount(raised) - Amount(now) : null;
        if (Reads == Form.Unnamed) return (value, gain is null ? "" : $"{GainColor} ({Format(now, gain.Value)})</color>");
        if (gain is null) return (GameText.Get(NameText), value);

        string gainText = Reads == Form.Chance ? Info.GetTextPerMille(gain.Value) : Format(now, gain.Value);
        return (GameText.Get(NameText), $"{value}{GainColor} ( +{gainText})</color>");
    }

    long Amount(ItemStats stats) =>
        stats[Stat] + (OnTopOf is { } power && !stats.IsPassive && stats.ValueType == Item.VALUETYPE.AddStat ? stats[power] : 0);

    string Format(ItemStats stats, long amount) => Reads switch
    {
        Form.Power when stats.IsPassive => MenuBag_ItemUp.GetText_Suffix(stats.ValueType, (long)(amount * stats.Multiplier)),
        Form.Chance => MenuBag_ItemUp.GetText_Suffix(Item.VALUETYPE.PercentStat, amount),
        Form.Speed => MenuBag_ItemUp.GetText_Suffix(stats.ValueType, (int)amount),
        _ => MenuBag_ItemUp.GetText_Suffix(stats.ValueType, amount),
    };
}
