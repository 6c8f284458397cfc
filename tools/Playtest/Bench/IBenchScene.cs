namespace Ravodozevod.Playtest;

/// <summary>What <c>bench</c> measures.</summary>
interface IBenchScene
{
    /// <summary>From a game that has just started to the moment before the battle is loaded.</summary>
    void Prepare(GameDriver game);

    void Load(GameDriver game);

    /// <summary>Keeps the scene busy; called before each step, outside what is measured.</summary>
    void Drive(GameDriver game);
}
