/*
 * Works out the effect positions whenever the object is enabled, then spawns the copies at once
 * for Show or on disabling for Hide. Show() only switches the object; the burst itself comes from
 * OnEnable or OnDisable.
 */
namespace Ravodozevod.Game;

/// <summary>Covers its object in copies of an effect, with a sound, when the object is switched on or off.</summary>
public sealed class ObjActive_ShowFx : Behaviour
{
    public enum SHOWFXTYPE { Show = 0, Hide = 1 }

    public enum SPAWNTYPE { One = 0, MeshSize = 1 }

    public SHOWFXTYPE Type { get; init; }
    public SPAWNTYPE SpawnType { get; init; } = SPAWNTYPE.MeshSize;
    public Template? pf_Fx { get; init; }
    public float SpawnPos_Space { get; init; } = 1;
    public List<Vector3> SpawnPosList { get; } = [];
    public Sound.SOUNDEFFECTTYPE SoundType { get; init; }
    public AudioClip? Sound_Show { get; init; }
    public float Sound_Volume { get; init; } = 1;
    public float Sound_Lock { get; init; } = 0.1f;
    public int Sound_Dist { get; init; } = 15;

    /// <summary>Where the copies and the sound are placed.</summary>
    public SceneObject Tm { get => field ?? Object; init; }

    /// <summary>Switches the object the way that sets the effect off.</summary>
    public void Show() => Object.SetActive(Type == SHOWFXTYPE.Show);

    protected override void OnEnable()
    {
        FindPositions();
        if (Type == SHOWFXTYPE.Show) Burst();
    }

    protected override void OnDisable()
    {
        // Uses the positions found at the last enabling, as they are not worked out again here.
        if (Type == SHOWFXTYPE.Hide) Burst();
    }

    void FindPositions()
    {
        SpawnPosList.Clear();
        // Without a model to measure, MeshSize falls back to a single position.
        if (SpawnType == SPAWNTYPE.One || Object.Get<ModelView>()?.Model is not { } mesh)
        {
            SpawnPosList.Add(Tm.Position);
            return;
        }
        var size = mesh.Bounds.Size;
        // Half a space in from the low edge, which centres the grid: a width of 3 with a space of
        // 1 gives x offsets of -1, 0 and 1. A side shorter than the space still gets one position.
        var first = Tm.Position + mesh.Bounds.Center - new Vector3(size.X - SpawnPos_Space, size.Y - SpawnPos_Space, 0) / 2;
        for (int x = 0; x < Math.Max((int)(size.X / SpawnPos_Space), 1); x++)
        {
            for (int y = 0; y < Math.Max((int)(size.Y / SpawnPos_Space), 1); y++)
                SpawnPosList.Add(first + new Vector3(x, y, 0) * SpawnPos_Space);
        }
    }

    void Burst()
    {
        foreach (var position in SpawnPosList)
            pf_Fx?.Spawn(position, Quaternion.Identity);
        // The sound is dropped unless its type matches the current state: GamePlay sounds need
        // game play, the others need its absence.
        if (Sound_Show is not null && Manager.Instance.isGamePlay() == (SoundType == Sound.SOUNDEFFECTTYPE.GamePlay))
            Sound.Instance.Play(SoundType, Sound_Show, Sound_Dist, Tm.Position, Sound_Volume, Sound_Lock);
    }
}
