using System.Diagnostics;
using Ravodozevod.Server;

namespace Ravodozevod.Playtest;

/// <summary>The real server program, as a child process on loopback. Disposing kills it, with no chance to tidy up.</summary>
public sealed class ServerProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;

    /// <param name="port">0 for any that is free.</param>
    public ServerProcess(string folder, int port = 0)
    {
        process = Start("serve", "--data", folder, "--listen", $"http://127.0.0.1:{port}");
        var greeting = process.StandardOutput.ReadLineAsync();
        if (!greeting.Wait(Patience) || !Uri.TryCreate(greeting.Result?.Split(' ')[^1], UriKind.Absolute, out var address))
        {
            Dispose();
            throw new PlaytestFailure("The server did not start.");
        }
        Address = address;
        process.StandardOutput.BaseStream.CopyToAsync(Console.OpenStandardError());
    }

    public Uri Address { get; }

    /// <summary>Runs one of the operator's commands to its end.</summary>
    public static (int ExitCode, string Output) Run(string[] arguments, string input = "")
    {
        using var command = Start(arguments);
        command.StandardInput.Write(input);
        command.StandardInput.Close();
        string output = command.StandardOutput.ReadToEnd();
        command.WaitForExit();
        return (command.ExitCode, output.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
    }

    static Process Start(params string[] arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
}
