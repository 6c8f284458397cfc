namespace Ravodozevod.Services;

/// <summary>Takes no money: a product is obtained by confirming a dialog.</summary>
public sealed class LocalPurchases(Prompt<Product> dialog) : IPurchases
{
    public const string NoCharge = "Free";

    public void Buy(Product product, Action<bool> done) => dialog.Ask(product, done);

    public string Price(Product product) => NoCharge;
}
