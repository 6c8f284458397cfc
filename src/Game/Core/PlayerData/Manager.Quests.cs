namespace Ravodozevod.Game;

public sealed partial class Manager
{
    /// <summary>The open main quests as (map, level), easiest first.</summary>
    public List<Point2> QuestList { get; } = [];

    public void Init_QuestList()
    {
        QuestList.Clear();
        QuestList.AddRange(AllQuests().Where(quest => quest.y >= GetQuestMapState(quest.x)));
    }

    /// <summary>The open main quest at that place, or null when the list has run out.</summary>
    public Point2? GetQeust(int num)
    {
        if (QuestList.Count == 0)
            Log.Warning("GetQeust Null ");
        return QuestList.ElementAtOrDefault(num);
    }

    /// <summary>The place of a map level among all main quests, done or not; 0 when it is none.</summary>
    public int GetQuestNum(int map, int lv) => Math.Max(AllQuests().FindIndex(quest => quest.x == map && quest.y == lv), 0);

    List<Point2> AllQuests() =>
    [
        .. from map in Enumerable.Range(0, MapMax)
           from lv in Enumerable.Range(0, MapLvMax)
           orderby GetMapEnemyLv(Manager_Map.MAPTYPE.Stage, map, lv), map, lv
           select new Point2(map, lv),
    ];
}
