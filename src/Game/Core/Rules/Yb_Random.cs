namespace Ravodozevod.Game;

/// <summary>Picks one of a list of integers by weight.</summary>
public sealed class Yb_Random
{
    public List<int> Probability { get; } = [];
    public List<int> ReturnValue { get; } = [];

    public void Init()
    {
        Probability.Clear();
        ReturnValue.Clear();
    }

    public void AddProbability(int n, int probability)
    {
        ReturnValue.Add(n);
        Probability.Add(probability);
    }

    /// <summary>Removes the first entry of that value.</summary>
    public void DelKey(int n)
    {
        int index = ReturnValue.IndexOf(n);
        if (index < 0)
            return;
        ReturnValue.RemoveAt(index);
        Probability.RemoveAt(index);
    }

    public int GetCount_Probability() => Probability.Count;

    /// <summary>The roll includes the sum of the weights, and that one extra chance goes to the first entry.</summary>
    public int GetRandom()
    {
        int roll = Rng.Int(0, Probability.Sum() + 1);
        for (int i = 0; i < Probability.Count; i++)
        {
            roll -= Probability[i];
            if (roll < 0)
                return ReturnValue[i];
        }
        return ReturnValue[0];
    }

    /// <summary>The share of the entry at a place, in a number format such as "F1" and with its per cent sign.</summary>
    public string GetRandomPercent(int num, string showMinority) =>
        ((float)Probability[num] / Probability.Sum() * 100).ToString(showMinority) + "%";

    /// <summary>One line for each value with its share.</summary>
    public string GetRandomPercent() => string.Concat(ReturnValue.Select((value, i) => $"{value} : {GetRandomPercent(i, "F3")}\n"));
}
