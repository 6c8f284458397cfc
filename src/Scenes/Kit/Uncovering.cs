namespace Ravodozevod.Scenes;

/// <summary>
/// Notes when a window closes, and so uncovers whatever lay beneath it: a button that spends holds back after that as it does
/// after it shows, since the second half of a double click meant for the closing window would land on it.
/// </summary>
public sealed class Uncovering : Behaviour
{
    protected override void OnDisable() => World.Current.Shared<WindowClosings>().Last = Time.RealNow;
}
