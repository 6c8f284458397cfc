namespace Ravodozevod.Game;

// TODO: only what other classes call is declared.
/// <summary>The top and bottom bars of the lobby.</summary>
public sealed class MenuLobby : Behaviour
{
    public enum TYPE { Lv = 0, Key = 1, Moeny = 2, Gem = 3 }

    public void Update_Ui_Property() { }

    public void Update_Alarm() { }

    public void UpdateBtn() { }

    public void OnPlayTween(TYPE type) { }

    public void Update_KeyTime(int time) { }
}
