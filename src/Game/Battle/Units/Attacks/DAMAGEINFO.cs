namespace Ravodozevod.Game;

/// <summary>One hit. The struck unit may change the record, and area damage hands one record to all whom it strikes.</summary>
public sealed class DAMAGEINFO
{
    /// <summary>Before the struck unit's defence.</summary>
    public long Power { get; set; }

    /// <summary>The attacker's side; a unit ignores hits of its own.</summary>
    public OBJTYPE Who { get; set; }
    public Manager_Skill.TYPE SkillType { get; set; }

    /// <summary>Knock-back pushes away from here.</summary>
    public Vector3 Who_Pos { get; set; }
    public float DamageMoveDist { get; set; }
    public Color DamageColor { get; set; }
    public float DamageFontSize { get; set; }
    public Unit.DAMAGEACTION DamageAction { get; set; }
    public Ui_DamageText.MOVETYPE DamageTextMoveType { get; set; }

    public DAMAGEINFO() => Init();

    public void Init() => Init(OBJTYPE.Player, Vector3.Zero, 0);

    /// <summary>Re-fills the record as a plain hit with no reaction.</summary>
    public DAMAGEINFO Init(OBJTYPE who, Vector3 position, long power, Manager_Skill.TYPE element = Manager_Skill.TYPE.None)
    {
        (Who, Who_Pos, Power, SkillType) = (who, position, power, element);
        DamageMoveDist = 0;
        DamageColor = Color.White;
        DamageFontSize = 1;
        DamageAction = Unit.DAMAGEACTION.No;
        DamageTextMoveType = Ui_DamageText.MOVETYPE.Up;
        return this;
    }

    /// <summary>Re-fills the record as an enemy's hit on the hero, whose number is large and red.</summary>
    public DAMAGEINFO InitOnHero(Vector3 position, long power)
    {
        Init(OBJTYPE.Enemy, position, power);
        DamageColor = new Color(1, 0, 0);
        DamageFontSize = 1.5f;
        return this;
    }
}
