namespace Ravodozevod.Game;

/// <summary>Places an effect, taken from a fixed pool or copied from a template.</summary>
public sealed record ShowData_Fx : ShowData
{
    public enum TYPE { PfLoad = 0, ObjectPool = 1 }

    public TYPE SpawnType { get; init; } = TYPE.ObjectPool;
    public POOLOBJ Fx { get; init; } = POOLOBJ.None;
    public Template? fx_pf { get; init; }

    /// <summary>Whether the effect is attached to what it is placed on.</summary>
    public SWITCH Link { get; init; } = SWITCH.Off;
    public AXISTYPE Axis { get; init; }
    public BIP Bone { get; init; } = BIP.Pivot;
    public string SearchBoneName { get; init; } = "";

    /// <summary>An offset along the world's axes from a pivot or a named child; the point itself for <see cref="BIP.World"/>.</summary>
    public Vector3 Pos { get; init; }

    /// <summary>The manager keeps the effect under the show's name, so that it can be destroyed later.</summary>
    public bool TemporaryStorage { get; init; }

    /// <summary>Fires every <see cref="LoopTime"/> seconds until its end.</summary>
    public bool Loop { get; init; }
    public float LoopTime { get; init; } = 0.1f;
}
