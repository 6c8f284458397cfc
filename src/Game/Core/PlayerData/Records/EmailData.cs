namespace Ravodozevod.Game;

/// <summary>The player's gift mail.</summary>
public sealed class EmailData
{
    /// <summary>A gift is waiting.</summary>
    public bool Show { get; set; }
    public string Text { get; set; } = "";

    /// <summary>The <see cref="IDINFO"/> id of the gift.</summary>
    public int ItemNum { get; set; }
    public int ItemCount { get; set; }

    public void Init() => (Show, Text, ItemNum, ItemCount) = (false, "", 0, 0);
}
