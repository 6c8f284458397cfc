namespace Ravodozevod.Game;

/// <summary>What a show does to its unit. Only the keys from <see cref="ShowActiveObj"/> on have an effect.</summary>
public enum SHOWPCENTKEY
{
    None = 0, AT_LerpTarget = 1, AT_LerpStartPos = 2, Death = 3, SpeechBubble = 5, SpeechBubble_Add = 6, SetDir = 7,
    UpdateActive_Off = 8, UpdateActive_On = 9, Follow_None = 11, Stun = 12, MeshActive = 13, Order_FollowMainChr = 14,
    Show_EtcObj = 15, Hide_EtcObj = 16, SetMainState = 17, SetSubState = 18, SubSlimeSpawn = 19, OnForce = 20,
    GameStartMove = 21, Mtl_BoomState = 22, OnLookAt = 23, OffLookAt = 24, ShowActiveObj = 25, HideActiveObj = 26,
    ActiveEtcObj = 39, AT_Hit = 40, AT_Dash = 41, Skill_SpawnEnemy = 50,
}
