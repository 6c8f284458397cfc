namespace Ravodozevod.Game;

/// <summary>One attack of one unit: its definition, its hit boxes and its warning on the ground.</summary>
public sealed class AttackInfo
{
    public required EnemyAttackType AttackType { get; init; }

    /// <summary>Indexed by the show's hit keys. An empty entry is a key that only drives the warning, as a shot's does.</summary>
    public SceneObject?[] Tm_Coll_DamageBox { get; init; } = [];
    public SceneObject? Go_Preview { get; init; }

    /// <summary>Switches the box off and on, so that whoever stands in it already is reported again.</summary>
    public void OnDamageBox(int index, float size)
    {
        if (Box(index) is not { } box) return;
        box.Reactivate();
        box.LocalScale = new Vector3(size);
    }

    public void OffDamageBox(int index) => Box(index)?.SetActive(false);

    public void OffDamageBox_All()
    {
        foreach (var box in Tm_Coll_DamageBox) box?.SetActive(false);
    }

    public void ShowPreview() => Go_Preview?.SetActive(true);

    public void HidePreview() => Go_Preview?.SetActive(false);

    SceneObject? Box(int index) => (uint)index < Tm_Coll_DamageBox.Length ? Tm_Coll_DamageBox[index] : null;
}
