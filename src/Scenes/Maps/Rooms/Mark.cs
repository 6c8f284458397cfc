namespace Ravodozevod.Scenes;

/// <summary>What a tile of a room holds. Each value is the character that draws it.</summary>
public enum Mark
{
    Outside = ' ',
    Water = '~',
    Wall = '#',
    Tall = 'T',
    Low = 'o',
    Lamp = 'L',
    Floor = '.',
    Path = ':',

    /// <summary>Blocks the way until it is smashed.</summary>
    Barrel = 'B',

    /// <summary>Breaks when it is walked through.</summary>
    Fragile = '"',
    Start = 'S',

    /// <summary>Where the automatic hero waits.</summary>
    End = 'E',
    Spawn = 'x',

    /// <summary>The spawn point that is filled last.</summary>
    LastSpawn = 'K',
    Tutor = 't',
    Door0 = '0',
    Door1 = '1',
}
