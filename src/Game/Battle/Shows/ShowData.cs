namespace Ravodozevod.Game;

/// <summary>An entry on a show's time line. Times are seconds on the show's clock.</summary>
public abstract record ShowData
{
    public float StartTime { get; init; }
    public float EndTime { get; init; }
    public TARGETTPYE TargetType { get; init; }

    public float Span => EndTime - StartTime;
}

/// <summary>Plays a clip, and stops the animator at its end unless a later clip has taken over.</summary>
public sealed record ShowData_Animation(string Ani_Name) : ShowData
{
    /// <summary>Plays on the animator's second layer.</summary>
    public bool Layer { get; init; }

    /// <summary>Also plays whenever the show is reset.</summary>
    public bool StartAniplay { get; init; }
    public float Blend { get; init; } = 0.1f;

    /// <summary>The start point within the clip, or the latest one with <see cref="JumpTimeRandom"/>.</summary>
    public float JumpTime { get; init; }
    public bool JumpTimeRandom { get; init; }
}

/// <summary>Shows object Value0 of the actor's small pool, or fires Value1 projectiles of its kind Value0.</summary>
public sealed record ShowData_SpawnObjetPool(SPAWNOBJ_EVENTKEY EventKey, int Value0, int Value1 = 0) : ShowData;

/// <summary>Acts on the scene. Value1 is a shake's power in tenths, or whether the child named Txt is switched on.</summary>
public sealed record ShowData_EventKey(SHOWEVENTKEY EventKey, int Value1 = 0, string Txt = "") : ShowData
{
    /// <summary>The entry is skipped.</summary>
    public bool Pass_Switch { get; init; }
}

/// <summary>Acts on the unit. Value0 is a hit box, an extra object, a lunge's speed in tenths or the size of a summons.</summary>
public sealed record ShowData_UnitAction(SHOWPCENTKEY EventKey, int Value0 = 0, int Value1 = 0) : ShowData;

/// <summary>Plays a listed sound or a clip, when the hero is near enough to hear it.</summary>
public sealed record ShowData_Sound : ShowData
{
    public enum TYPE { AudioClip = 0, Command = 1 }

    public TYPE SpawnType { get; init; }
    public AudioClip? AudioClip_Play { get; init; }
    public Sound.SOUNDLIST SoundFx { get; init; }
    public Sound.SOUNDEFFECTTYPE SoundEffectType { get; init; }
    public float Volume { get; init; } = 1;
    public float SoundLock { get; init; } = 0.2f;
    public float PlayerDist { get; init; } = 10;
    public bool PlayerDist_Ignore { get; init; }
}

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
