namespace Ravodozevod.Engine;

/// <summary>The current world's <see cref="Journal"/>.</summary>
public static class Log
{
    public static void Debug(string message) => World.Current.Journal.Debug(message);

    /// <summary>Something outside the game went wrong, and the game copes.</summary>
    public static void Warning(string message) => World.Current.Journal.Warning(message);

    /// <summary>A fault of the game or its content.</summary>
    public static void Error(string message) => World.Current.Journal.Error(message);

    public static void Error(string where, Exception exception) => Error($"{where}: {exception}");
}
