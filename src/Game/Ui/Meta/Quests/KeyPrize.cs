namespace Ravodozevod.Game;

/// <summary>Some silver keys which, once in so many times, come with the offer to make them ten.</summary>
readonly record struct KeyPrize(WinDouble.ITEMCOUNT Count, int OfferOneIn)
{
    const int OfferPrice = 400;

    public static KeyPrize Quest => new(WinDouble.ITEMCOUNT.Count_1, OfferOneIn: 5);

    /// <summary>Record the claim first: this saves it.</summary>
    public void Pay()
    {
        if (Rng.Int(0, OfferOneIn) != 0)
        {
            Reward.Grant(Reward.Copies(IDINFO.MagicKey_Silver, WinDouble.Copies[(int)Count]));
            return;
        }
        Manager.Instance.Save();
        Manager.Instance.sc_WinDouble.Show_Item((int)IDINFO.MagicKey_Silver, Count, WinDouble.ITEMCOUNT.Count_10, OfferPrice);
    }
}
