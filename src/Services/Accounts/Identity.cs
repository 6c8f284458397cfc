using System.Security.Cryptography;
using System.Text;

namespace Ravodozevod.Services;

/// <summary>
/// This install's tokens for one backend, in a file that only its user can read. Each backend has a file of its own,
/// so a token never travels to a server that it was not made for.
/// </summary>
public sealed class Identity
{
    readonly string file;
    readonly bool durable;
    readonly Action<Exception> report;

    public Identity(string folder, string origin, bool durable, Action<Exception> report)
    {
        file = Path.Combine(folder, $"identity-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(origin)), 0, 8)}.key");
        this.durable = durable;
        this.report = report;

        var tokens = Read().Select(line => Token.IsWellFormed(line) ? line : null).ToList();
        Credentials = new(tokens.ElementAtOrDefault(0) ?? Token.Create(), tokens.ElementAtOrDefault(1));
        if (!File.Exists(file) || tokens is [null, ..])
        {
            Write();
        }
    }

    public Credentials Credentials { get; private set; }

    public bool HasAccountToken => Credentials.AccountToken is not null;

    /// <summary>Keeps the token for later starts; null forgets it.</summary>
    public void SetAccountToken(string? token)
    {
        Credentials = Credentials with { AccountToken = token };
        Write();
    }

    string[] Read()
    {
        try
        {
            return File.Exists(file) ? File.ReadAllText(file).Split('\n') : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            report(error);
            return [];
        }
    }

    void Write()
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var temporary = file + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(Encoding.UTF8.GetBytes($"{Credentials.InstallToken}\n{Credentials.AccountToken}\n"));
                stream.Flush(durable);
            }

            File.Move(temporary, file, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            report(error);
        }
    }
}
