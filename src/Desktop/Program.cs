/*
 * Reads the command line, then opens the data folder, the world and the window in that order and
 * runs the game loop until it returns. The result of Play becomes the process's exit code: 0 after
 * a finished run, 1 after a refused server address or one of the three kinds of exception it
 * catches.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Ravodozevod.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for saves and settings.",
            DefaultValueFactory = _ => UsersDataFolder(),
        };
        var server = new Option<string>("--server") { Description = "The address of a shared server to play on.", HelpName = "URL" };
        var viewer = new Option<bool>("--viewer") { Description = "Open the operator's database viewer." };
        var command = new RootCommand("Ravodozevod") { data, server, viewer };
        command.SetAction(parsed => Play(parsed.GetRequiredValue(data), parsed.GetValue(server), parsed.GetValue(viewer)));
        return command.Parse(args).Invoke();
    }

    static int Play(string dataPath, string? serverAddress, bool viewer)
    {
        Uri? server = null;
        if (serverAddress != null && !(Uri.TryCreate(serverAddress, UriKind.Absolute, out server) && server.Scheme is "http" or "https"))
            return Fail($"\"{serverAddress}\" is not an http or https address.");
        if (server != null && !Services.Wire.IsPrivate(server))
            return Fail("Passwords travel over plain http only within this machine. Give the server's https address.");
        try
        {
            DisplayProbe.Require();
            // The using declarations dispose in reverse: the window, then the world, then the
            // folder that the world was launched with.
            using var folder = new DataFolder(dataPath);
            using var world = GameWorld.Create(new Launch(folder) { Server = server, Viewer = viewer });
            // A method marked Conditional cannot be made a delegate, so Debug.WriteLine needs the
            // lambda, which does nothing in builds without DEBUG.
            world.Journal.Logged += viewer ? Console.WriteLine : line => Debug.WriteLine(line);
            using var window = new GameWindow();
            GameLoop.Run(world, window);
            return 0;
        }
        catch (Exception exception) when (exception is NoDisplayException or DataFolderException or ContentException)
        {
            Fail(exception.Message);

            // A player who started the game from a menu sees no terminal. The display was found before the folder was tried.
            if (exception is DataFolderException) MessageWindow.Show(exception.Message);
            return 1;
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    static string UsersDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ravodozevod");
}
