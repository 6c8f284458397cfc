/*
 * Names the scene action that a ShowData_EventKey entry carries beside its Value1 and Txt. The
 * numbers are written out and run from 0 to 37 without a gap, so members can be reordered freely,
 * but a new one needs a number of its own, since C# accepts two names for one value.
 */
namespace Ravodozevod.Game;

/// <summary>What a show does to the scene. Only hiding, shaking and switching a child have an effect.</summary>
public enum SHOWEVENTKEY
{
    None = 0, Link = 1, SceneObj_Hide = 2, SetEventKey = 3, NextShowPlay = 4, Block_CellOn = 5, Block_CellOff = 6,
    AttackBall_Spawn = 7, StageEnd = 8, SetStorySkill = 9, ScreenFade_GameStart = 10, ScreenFade_GameStartHide = 11,
    CameraFov = 12, CameraFov_Reset = 13, Unit_SpeechBubble = 14, SaveAll = 15, CameraShake = 16, Block_Boom = 17,
    PadVibrate = 18, Unit_SpeechBubble_Lock = 19, Unit_SpeechBubble_OffLock = 20, SceneObjChild_Active = 21,
    Lock_GamePlayKeyState = 22, OnAction = 23, ShowBookPicture = 24, SceneObj_Destory = 25, MeshIcon_Play = 26,
    PreviewChr_ChangeHair = 27, SetCloudColor = 28, SceneObj_SpeechBubble = 29, OnAction_Duration = 30,
    SetActive_BattleUi = 31, Skill_Lock = 32, ShowStageName = 33, UnitMoveStopFly = 34, AddAchievelist = 35,
    SetAchievelist = 36, Change_Bgm = 37,
}
