namespace Ravodozevod.Services;

public interface IPurchases
{
    /// <summary>Always answers, once and on the caller's thread: true when the product was obtained, false when not.</summary>
    void Buy(Product product, Action<bool> done);

    /// <summary>What the player pays for a product, written as the store shows it beside the offer.</summary>
    string Price(Product product);
}
