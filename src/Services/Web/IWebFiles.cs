namespace Ravodozevod.Services;

/// <summary>The game server's balance files.</summary>
public interface IWebFiles
{
    Task<Reply<string>> Get(string fileName);
}
