namespace Ravodozevod.Tests;

/// <summary>A game that is played through the shops' own buttons.</summary>
public abstract class ShopTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected Manager Manager => Game.Manager;

    protected int this[IDINFO id] => Manager.GetAmount(id);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(params (IDINFO Id, int Value)[] values)
    {
        Game.StartAsGuest(values);
        Game.WaitForWipe();
    }

    /// <summary>Presses the buttons in turn, and collects the reward that they lead to.</summary>
    protected void Take(params string[] buttons)
    {
        foreach (string button in buttons)
            Game.Press(button);
        Game.Press("Reward/Collect", 30);
    }

    protected void Obtain(string button) => Take(button, "Purchase/Confirm");

    /// <summary>How much of a good the action brings.</summary>
    protected int Gain(IDINFO id, Action action)
    {
        int before = this[id];
        action();
        return this[id] - before;
    }
}
