using System.Security.Cryptography;
using System.Text;
using Ravodozevod.Engine;

namespace Ravodozevod.Services;

/// <summary>
/// This install's tokens for one backend, in a file that only its user can read. Each backend has a file of its own,
/// so a token never travels to a server that it was not made for. A file that cannot be read is kept aside, never overwritten.
/// </summary>
public sealed class Identity
{
    readonly string file;
    readonly bool durable;
    readonly Action<Exception> report;

    /// <summary>A file that could be neither read nor moved; the tokens then last for this run only.</summary>
    readonly bool blocked;

    public Identity(string folder, string origin, bool durable, Action<Exception> report)
    {
        file = Path.Combine(folder, $"identity-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(origin)), 0, 8)}.key");
        this.durable = durable;
        this.report = report;

        if (!Path.Exists(file))
        {
            Credentials = new(Token.Create());
            Write();
        }
        else if (Read() is { } credentials)
        {
            Credentials = credentials;
        }
        else
        {
            Credentials = new(Token.Create());
            blocked = !SetAside();
            Write();
        }
    }

    public Credentials Credentials { get; private set; }

    public bool HasAccountToken => Credentials.AccountToken is not null;

    /// <summary>Where a file that could not be read at start is kept; empty when it could not be moved, null when all was well.</summary>
    public string? Unreadable { get; private set; }

    /// <summary>Keeps the token for later starts; null forgets it.</summary>
    public void SetAccountToken(string? token)
    {
        Credentials = Credentials with { AccountToken = token };
        Write();
    }

    /// <summary>Null when the file cannot be read or is not what this class writes: an install token and an optional account token.</summary>
    Credentials? Read()
    {
        try
        {
            string[] lines = File.ReadAllText(file).Split('\n');
            string? account = lines.ElementAtOrDefault(1) is { Length: > 0 } line ? line : null;
            bool wellFormed = Token.IsWellFormed(lines[0]) && (account is null || Token.IsWellFormed(account))
                && lines.Skip(2).All(rest => rest.Length == 0);
            return wellFormed ? new(lines[0], account) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            report(error);
            return null;
        }
    }

    bool SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.unreadable-{n}").First(path => !Path.Exists(path));
        try
        {
            File.Move(file, aside);
            Unreadable = aside;
            report(new InvalidDataException($"The sign-in file could not be read, and is kept as {aside}."));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Unreadable = "";
            report(error);
            return false;
        }
    }

    void Write()
    {
        if (blocked)
            return;
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly.Mode;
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
            if (durable)
            {
                FolderSync.Flush(Path.GetDirectoryName(file)!);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            report(error);
        }
    }
}
