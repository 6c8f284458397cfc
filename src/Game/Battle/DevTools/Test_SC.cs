/*
 * On enabling, draws once from a weighted picker and logs sums of level prices, while each step
 * packs a list of flags into an integer and unpacks it again.
 */
namespace Ravodozevod.Game;

/// <summary>A scratch pad that tries out the flag packing, the weighted picker and the level prices.</summary>
public sealed class Test_SC : Behaviour
{
    const int PricedItem = 3, PriceRows = 10, LevelsPerRow = 20, LevelsSummed = 34;

    static readonly int[] Weights = [4500, 2000, 500, 50, 1];

    public List<bool> TextBool { get; } = [];
    public int TestInt { get; private set; } = 1;
    public bool[] TextToBool { get; private set; } = [];

    protected override void OnEnable()
    {
        var picker = new Yb_Random();
        foreach (var (value, weight) in Weights.Index()) picker.AddProbability(value, weight);
        picker.GetRandom();

        Log.Debug($"{TestInt:X8}");
        for (int row = 0; row < PriceRows; row++)
        {
            // The start moves on by 20 levels while 34 are summed, so row 0 covers levels 0 to 33
            // and row 1 levels 20 to 53.
            long sum = Enumerable.Range(row * LevelsPerRow, LevelsSummed).Sum(level => (long)Item.GetItemUp_Lv_Price(PricedItem, level));
            Log.Debug($"Money [{row}] : {Info.GetTextComma(sum)}");
        }
    }

    protected override void Step()
    {
        TestInt = Info.BoolArrayToInt([.. TextBool]);
        TextToBool = Info.IntToBoolArray(TestInt);
    }
}
