namespace Ravodozevod.Game;

/// <summary>
/// A line that stands over every window for a moment to say why a press did nothing: a price the player lacks, a button that
/// is not ready, a mailbox that is empty. A new line takes the place of the one shown.
/// </summary>
public sealed class Ui_Note : Behaviour
{
    const float ShownFor = 1.8f;

    static readonly Dictionary<IDINFO, int> Lacks = new()
    {
        [IDINFO.Money] = GameText.LackCoins,
        [IDINFO.Gem] = GameText.LackGems,
        [IDINFO.ManaGem] = GameText.LackManaGems,
        [IDINFO.Mana] = GameText.LackMana,
        [IDINFO.MagicKey_Silver] = GameText.LackSilverKeys,
    };

    float left;

    public required Label Text_Note { get; init; }

    /// <summary>Null in a world that has no menus.</summary>
    public static Ui_Note? Instance => World.Current.Find<Ui_Note>();

    /// <summary>Plays the error sound, shakes what was pressed if it has a shake, and says why.</summary>
    public static void Refuse(string reason, ui_Shake? shake = null, float lockTime = Sound.RepeatLock)
    {
        Sound.Instance.PlayUi(Sound.SOUNDLIST.Error01, lockTime: lockTime);
        shake?.OnShake();
        Instance?.Show(reason);
    }

    /// <summary>The lack of a currency, as in "Not enough gems."</summary>
    public static string Lacking(IDINFO currency) => GameText.Get(Lacks[currency]);

    public void Show(string text)
    {
        Text_Note.Text = text;
        left = ShownFor;
        Object.SetActive(false).SetActive(true);
    }

    protected override void LateStep()
    {
        left -= Time.RealDelta;
        if (left <= 0) Object.SetActive(false);
    }
}
