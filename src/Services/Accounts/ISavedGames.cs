namespace Ravodozevod.Services;

/// <summary>Named blobs of a signed-in account. One that was never written reads as empty.</summary>
public interface ISavedGames
{
    Task<Reply<byte[]>> Read(Credentials credentials, string name);

    Task<Reply<bool>> Write(Credentials credentials, string name, byte[] data);

    Task<Reply<bool>> Delete(Credentials credentials, string name);
}
