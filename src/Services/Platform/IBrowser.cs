namespace Ravodozevod.Services;

public interface IBrowser
{
    /// <summary>Opens a web page. An address that is empty, or is not a web address, opens nothing.</summary>
    void Open(string address);
}
