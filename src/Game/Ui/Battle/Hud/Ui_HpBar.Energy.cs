namespace Ravodozevod.Game;

// The hero's special skill: a pip for each charge, and in their place a timer while the skill runs.
public sealed partial class Ui_HpBar
{
    /// <summary>The numbers of charges that have a row of pips.</summary>
    public static readonly IReadOnlyList<int> EnergyRowSizes = [3, 5, 7, 10, 15, 20];

    bool bShowEnergy, bShowEnergy_Timer;
    int Energy_Max, Energy_Current;

    /// <summary>One for each of the <see cref="EnergyRowSizes"/> on a player's bar; none on any other.</summary>
    public (SceneObject Root, SceneObject[] Pips)[] EnergyRows { get; init; } = [];
    public SceneObject? Root_EnergyTimer { get; init; }
    public Image? EnergyTimer_Amount { get; init; }

    public bool Active_Energy => EnergyRows.Length > 0;

    /// <summary>Shows the row of that many pips alone, with the first few lit. Ignored while the timer is up.</summary>
    public void ShowEnergy(int max, int current)
    {
        if (!Active_Energy || bShowEnergy_Timer) return;
        (Energy_Max, Energy_Current, bShowEnergy) = (max, current, true);
        DrawPips(max, current);
    }

    public void Init_Energy()
    {
        bShowEnergy = false;
        HideEnergyTimer();
        EnergyTimer_Amount?.FillAmount = 0;
        DrawPips(0, 0);
    }

    public void ShowEnergyTimer()
    {
        Energy_Current = 0;
        ShowEnergy(Energy_Max, 0);
        bShowEnergy_Timer = true;
        Root_EnergyTimer?.SetActive(true);
        EnergyTimer_Amount?.FillAmount = 0;
    }

    public void HideEnergyTimer()
    {
        bShowEnergy_Timer = false;
        Root_EnergyTimer?.SetActive(false);
    }

    void RefreshEnergy()
    {
        if (bShowEnergy) ShowEnergy(Energy_Max, Energy_Current);
        else HideEnergyTimer();
    }

    void DrawPips(int max, int lit)
    {
        foreach (var (root, pips) in EnergyRows)
        {
            root.SetActive(pips.Length == max);
            for (int i = 0; i < pips.Length; i++) pips[i].SetActive(root.Active && i < lit);
        }
    }
}
