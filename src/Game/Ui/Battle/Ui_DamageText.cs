namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>A floating number.</summary>
public sealed class Ui_DamageText : Behaviour
{
    public enum MOVETYPE { Boom = 0, Up = 1 }
}
