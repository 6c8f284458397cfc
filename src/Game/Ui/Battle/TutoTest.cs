namespace Ravodozevod.Game;

/// <summary>The panel of a lesson that asks for something five times. It counts only while it shows.</summary>
public sealed class TutoTest : Behaviour
{
    public const int Goal = 5;

    public required int ExplainTextNum { get; init; }
    public required int CounterTextNum { get; init; }
    public required Label Text_Explain { get; init; }
    public required Label Text_Counter { get; init; }

    /// <summary>One for each success that is asked for.</summary>
    public required SceneObject[] Go_Marks { get; init; }

    public int Count { get; private set; }

    public void Start(string explanation)
    {
        Text_Explain.Text = explanation;
        Show(0);
    }

    /// <summary>Counts a success, and is true for the one that reaches the goal.</summary>
    public bool Add()
    {
        if (!Object.ActiveInTree) return false;
        Show(Count + 1);
        return Count == Goal;
    }

    void Show(int count)
    {
        Count = count;
        Text_Counter.Text = $"{Text_Localization.GetLocalizationText(CounterTextNum)} {count}/{Goal}";
        Text_Counter.Object.Reactivate();
        for (int i = 0; i < Go_Marks.Length; i++)
            Go_Marks[i].SetActive(i < count);
    }
}
