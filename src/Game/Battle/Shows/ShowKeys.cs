namespace Ravodozevod.Game;

/// <summary>Whom an entry acts on: the hero for <see cref="Player"/>, otherwise the show player's own actor.</summary>
public enum TARGETTPYE { My = 0, Player = 1, Player_Sub = 2, None = 99 }

public enum SHOWPLAY_STATE : byte { Stand = 0, Start = 1, End = 2 }

public enum SPAWNOBJ_EVENTKEY { MiniPoolObj = 0, AttackBall = 1 }

public enum SHOWEVENTKEY { None = 0, SceneObj_Hide = 2, CameraShake = 16, SceneObjChild_Active = 21 }

public enum SHOWPCENTKEY
{
    None = 0, ShowActiveObj = 25, HideActiveObj = 26, ActiveEtcObj = 39, AT_Hit = 40, AT_Dash = 41, Skill_SpawnEnemy = 50,
}

public enum SWITCH { On = 0, Off = 1 }

public enum AXISTYPE { Local = 0, World = 1 }
