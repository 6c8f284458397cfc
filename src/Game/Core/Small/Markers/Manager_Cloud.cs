namespace Ravodozevod.Game;

/// <summary>A singleton with no effect: the saved game is in the care of <see cref="GameCenter"/>.</summary>
public sealed class Manager_Cloud : Behaviour
{
    public static Manager_Cloud? Instance => World.Current.Find<Manager_Cloud>();
}
