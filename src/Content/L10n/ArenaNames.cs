namespace WobbleDuel.Content.L10n;

/// <summary>
/// The arenas' names, by the template name of the arena ("Map1" to "Map28", "SurvivalMap"); the random choice is
/// named like the random weapon.
/// </summary>
public static class ArenaNames
{
    /// <summary>Rows in template order: template, Chinese, English.</summary>
    private static readonly string[,] byTemplate =
    {
        { "Map1", "尖刺石墙", "Spiked Walls" },
        { "Map2", "湖畔草地", "Lakeside Meadow" },
        { "Map3", "浮空群岛", "Floating Islands" },
        { "Map4", "林间河畔", "Riverside Clearing" },
        { "Map5", "断桥悬崖", "Broken Bridge" },
        { "Map6", "冰雪裂谷", "Snowy Crevasse" },
        { "Map7", "沙漠沙丘", "Desert Dunes" },
        { "Map8", "翠绿山谷", "Green Hollow" },
        { "Map9", "极光冰原", "Aurora Ice" },
        { "Map10", "海上栈桥", "Seaside Pier" },
        { "Map11", "蘑菇沼泽", "Mushroom Swamp" },
        { "Map12", "火山口", "Volcano Rim" },
        { "Map13", "糖果乐园", "Candy Land" },
        { "Map14", "通天高塔", "Sky Tower" },
        { "Map15", "酸液工厂", "Acid Factory" },
        { "Map16", "城堡庭院", "Castle Courtyard" },
        { "Map17", "屋顶小巷", "Rooftops" },
        { "Map18", "红岩峡谷", "Red Canyon" },
        { "Map19", "水晶洞穴", "Crystal Cave" },
        { "Map20", "黄昏遗迹", "Dusk Ruins" },
        { "Map21", "角斗场", "Colosseum" },
        { "Map22", "决斗场", "Duel Field" },
        { "Map23", "环礁湖", "Lagoon" },
        { "Map24", "太空站", "Space Station" },
        { "Map25", "霓虹赛道", "Neon Track" },
        { "Map26", "池塘梯田", "Pond Terraces" },
        { "Map27", "海滩", "Beach" },
        { "Map28", "漫漫长路", "The Long Crossing" },
        { "SurvivalMap", "生存之路", "Survival Road" },
    };

    /// <summary>The number of named arenas (the 28 fixed ones and the survival arena).</summary>
    public static int Count => byTemplate.GetLength(0);

    /// <summary>The Chinese name of the arena placed from <paramref name="template"/>, or null for an unknown one.</summary>
    public static string? Chinese(string template) => Find(template) is { } row ? byTemplate[row, 1] : null;

    /// <summary>The English name of the arena placed from <paramref name="template"/>, or null for an unknown one.</summary>
    public static string? English(string template) => Find(template) is { } row ? byTemplate[row, 2] : null;

    /// <summary>The table rows: tag, Chinese, English.</summary>
    public static string[,] Rows()
    {
        var rows = new string[Count, 3];
        for (var i = 0; i < Count; i++)
        {
            rows[i, 0] = TextTable.Tag;
            rows[i, 1] = byTemplate[i, 1];
            rows[i, 2] = byTemplate[i, 2];
        }

        return rows;
    }

    private static int? Find(string template)
    {
        for (var i = 0; i < Count; i++)
        {
            if (byTemplate[i, 0] == template)
            {
                return i;
            }
        }

        return null;
    }
}
