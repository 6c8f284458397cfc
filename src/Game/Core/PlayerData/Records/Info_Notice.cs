namespace Ravodozevod.Game;

/// <summary>The operator's notice, shown once at start.</summary>
public sealed class Info_Notice
{
    /// <summary>The last read succeeded.</summary>
    public bool Active { get; set; }

    /// <summary>1 when the operator wants it shown.</summary>
    public int Show { get; set; }
    public string Name { get; set; } = "";
    public int Id { get; set; }
    public List<string> Text { get; } = [];

    /// <summary>Forgets all but <see cref="Show"/>.</summary>
    public void Clear()
    {
        (Active, Id, Name) = (false, 0, "");
        Text.Clear();
    }
}
