namespace Ravodozevod.Services;

public interface IPurchases
{
    /// <summary>Always answers, once and on the caller's thread: true when the product was obtained, false when not.</summary>
    void Buy(Product product, Action<bool> done);
}
