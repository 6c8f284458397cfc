namespace Ravodozevod.Game;

/// <summary>Keys of the skill-object pools.</summary>
public enum ETCUNITTYPE
{
    Shadow_WaveDash01 = 0,
    AniObj_LockMove01 = 1,
}
