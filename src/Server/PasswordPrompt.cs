using System.Text;

namespace Ravodozevod.Server;

/// <summary>Asks for a new password without showing it. A script may pipe it in as one line.</summary>
static class PasswordPrompt
{
    /// <summary>Null when it was not typed the same twice.</summary>
    public static string? Ask()
    {
        if (Console.IsInputRedirected)
            return Console.ReadLine() ?? "";

        string password = ReadHidden("Password: ");
        return password == ReadHidden("Once more: ") ? password : null;
    }

    static string ReadHidden(string prompt)
    {
        Console.Error.Write(prompt);
        var typed = new StringBuilder();
        while (Console.ReadKey(intercept: true) is { Key: not ConsoleKey.Enter } key)
        {
            if (key.Key == ConsoleKey.Backspace)
                typed.Length = Math.Max(0, typed.Length - 1);
            else if (!char.IsControl(key.KeyChar))
                typed.Append(key.KeyChar);
        }
        Console.Error.WriteLine();
        return typed.ToString();
    }
}
