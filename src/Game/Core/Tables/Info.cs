/*
 * Gathers fixed numbers, a comparison of grid points and the sampling of cubic curves. The
 * functions depend on their arguments alone, so they need no set-up and no order of calls. The
 * flat curve function lifts its points to z = 0 and leaves the work to the spatial one, which
 * keeps the two in agreement.
 */
namespace Ravodozevod.Game;

/// <summary>Shared constants and stateless helpers.</summary>
public static partial class Info
{
    public const int BaseInfoCount = 30, ChrCount = 1, InvenTypeCount = 3;
    public const int ItemCount = 16, ItemOverlapCount = 99999, ItemPageCount = 4, ItemInfoCount = 30, ItemUpgradeMaxLv = 6;
    public const int ItemSaveFileBlock = 4, ItemSaveFileBlockCount = 16;
    public const int ChargeStageLock = 3, PlayerRandomPowerCount = 50;
    /// <summary>
    /// The two MoneyMul values are one span in seconds and in minutes, 7 * 60 = 420, so they have
    /// to change together.
    /// </summary>
    public const int AD_VideoTime_MoneyMul = 420, AD_VideoTimeMinute_MoneyMul = 7, AD_VideoTime_Reset = 900;
    public const int CloudSaveCount = 5, CloudSave_StarCount_Nor = 0, CloudSave_StarCount_Rare = 1;
    public const int CloudSave_Time = 2, CloudSave_TimeTxt = 3;
    public const int CODE_Count = 4, StoreExchangeInfoCount = 25, UserInfo_ItemOptionCount = 5, LocalCouponCount = 11;
    public const float UNIT_POSZ_MainChr = 0.4f, UNIT_POSZ_SubChr = 0.6f, UNIT_POSZ_Etc = 0.5f;
    public const int LANGUAGE_ENGLISH = 0, LANGUAGE_CHINESE_SIMPLIFIED = 1, LANGUAGE_JAPAN = 2, LANGUAGE_GERMAN = 3;
    public const int LANGUAGE_KOREA = 4, LANGUAGE_CHINES_TRADITIONAL = 5, LANGUAGE_RUSSIAN = 6;

    public static bool Compare_CeillNum(Point2 a, Point2 b) => a.x == b.x && a.y == b.y;

    public static int Abs(int value) => value < 0 ? -value : value;

    /// <summary>A point of the cubic Bézier curve whose handles are given relative to its ends; t is clamped.</summary>
    public static Vector3 GetBezier_Dir_Vec3(Vector3 start, Vector3 startHandle, Vector3 end, Vector3 endHandle, float t)
    {
        // Repeated interpolation narrows four control points to three, two and one. On one axis,
        // from 0 to 8 with zero handles and t = 0.25, the first round gives 0, 2 and 8, the second
        // 0.5 and 3.5, and the last 1.25.
        var first = Maths.Lerp(start, start + startHandle, t);
        var middle = Maths.Lerp(start + startHandle, end + endHandle, t);
        var last = Maths.Lerp(end + endHandle, end, t);
        return Maths.Lerp(Maths.Lerp(first, middle, t), Maths.Lerp(middle, last, t), t);
    }

    /// <inheritdoc cref="GetBezier_Dir_Vec3"/>
    public static Vector2 GetBezier_Dir(Vector2 start, Vector2 startHandle, Vector2 end, Vector2 endHandle, float t)
    {
        var point = GetBezier_Dir_Vec3(new(start, 0), new(startHandle, 0), new(end, 0), new(endHandle, 0), t);
        return new(point.X, point.Y);
    }
}
