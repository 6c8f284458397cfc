namespace Ravodozevod.Services;

/// <summary>Serves the two balance files from a folder, and nothing else that lies there.</summary>
public sealed class LocalWebFiles(string folder) : IWebFiles
{
    public Task<Reply<string>> Get(string fileName) => Task.FromResult(Read(fileName));

    Reply<string> Read(string fileName)
    {
        if (fileName is not ("Json_EnemyPower.txt" or "Json_MapEnemyLv.txt") || !File.Exists(Path.Combine(folder, fileName)))
        {
            return Fault.NotFound;
        }

        try
        {
            return new(File.ReadAllText(Path.Combine(folder, fileName)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Fault.Unavailable;
        }
    }
}
