/// <summary>The battle display's level captions of every mode and the hints a battle opens with.</summary>
public static class LevelCaptions
{
    /// <summary>
    /// Caption for level n sits at index n - 1, so order matters: inserting or removing an entry in
    /// the middle shifts the caption of each level after it. Level 7, for example, reads index 6,
    /// "Super Cherry Shooter: Challenge 1", and level 39 reads the last entry.
    /// </summary>
    private static readonly string[] ChallengeNames =
    {
        "Travel Experience: Level 1", "Travel Experience: Level 2", "Travel Experience: Level 3", "Travel Experience: Level 4",
        "Travel Experience: Level 5", "Travel Experience: Level 6", "Super Cherry Shooter: Challenge 1", "Super Cherry Shooter: Challenge 2",
        "Super Cherry Shooter: Challenge 3", "Super Chomper: Challenge 1", "Super Chomper: Challenge 2", "Super Chomper: Challenge 3",
        "Ten-Flag Challenge: Daytime", "Ten-Flag Challenge: Plant Zombies", "Ten-Flag Challenge: Random Plants",
        "Ten-Flag Challenge: Random Zombies", "Ten-Flag Challenge: Velmorant", "Ten-Flag Challenge: Night",
        "Super Hypno-shroom: Challenge 1", "Super Hypno-shroom: Challenge 2", "Super Hypno-shroom: Challenge 3",
        "Super Fume-shroom: Challenge 1", "Super Fume-shroom: Challenge 2", "Super Fume-shroom: Challenge 3", "Scaredy-shroom's Dream",
        "Ten-Flag Challenge: Scaredy-shroom's Dream", "Ten-Flag Challenge: Night Party", "Pole Vaulting Party", "Optimized Planting",
        "Er Ye War", "Super Torchwood Challenge", "Super Spikeweed Challenge", "Ten-Flag Challenge: Pool", "Pool Battle",
        "Classic Tower Defense", "Classic Tower Defense 2", "Matryoshka Mayhem", "Tsunami Waves", "Super Random Mode",
    };

    /// <summary>
    /// Ordered by level like the challenge names, with 18 entries for levels 1 to 18.
    /// </summary>
    private static readonly string[] IZENames =
    {
        "我是僵尸！", "我也是僵尸！", "你能吃了它吗！", "雷区！", "完全傻了！", "决战白天！", "卑鄙的低矮植物！", "QQ弹弹！", "当代女大学生！",
        "胆小菇前传！", "冰冻关卡！", "决战黑夜！", "初见泳池！", "三三得九！", "嗯？", "尸愁之路！", "严肃火炬！", "决战泳池！",
    };

    /// <summary>
    /// Keyed by the level number itself, not by a zero-based index. A level left out, such as 5 or
    /// 6, has no hint. Writing the same key twice would compile and keep only the later text.
    /// </summary>
    private static readonly System.Collections.Generic.Dictionary<int, string> AdventureHints = new()
    {
        [1] = "试试把豌豆种到向日葵上面",
        [2] = "手里拿着植物时可以融合的植物会发光",
        [3] = "坚果融合后可以回满血哦",
        [4] = "手套可以自由移动或融合植物",
        [7] = "礼盒可开出基础植物，亦可作为任意基础植物进行融合",
        [8] = "僵尸掉落的铁桶可以放到豌豆射手和坚果墙上",
        [9] = "高坚果作为紫卡只能放在坚果墙上",
        [10] = "一个格子里可以放3个小喷菇",
        [11] = "小秘密：小喷菇+向日葵=阳光菇",
        [13] = "肥料可用于给植物回血，更多用法自行探索",
        [16] = "毁灭大喷菇要手动点击哦",
        [17] = "橄榄帽可以放到高坚果上",
        [18] = "忧郁菇作为紫卡只能放在大喷菇上",
        [19] = "听说了吗？有的睡莲头上会长植物",
        [24] = "传说有些僵尸被刺红温了更容易受伤",
        [26] = "地刺王作为紫卡只能放在地刺上",
        [27] = "猫尾草作为紫卡只能放在睡莲上",
    };

    /// <summary>
    /// Keys are the same level numbers that Challenge takes, so key 35 belongs to "Classic Tower
    /// Defense", which sits at index 34 of the names.
    /// </summary>
    private static readonly System.Collections.Generic.Dictionary<int, string> ChallengeHints = new()
    {
        [1] = "超级樱桃射手+樱桃机枪射手",
        [2] = "火爆窝瓜+窝炬",
        [3] = "魅惑菇+魅惑菇",
        [4] = "超级大喷菇+超级魅惑菇",
        [5] = "超级大嘴花+樱桃大嘴花",
        [6] = "小心你没见过的僵尸！",
        [7] = "豌豆+樱桃+樱桃",
        [10] = "豌豆+坚果+大嘴花",
        [19] = "大喷菇+胆小菇+魅惑菇",
        [22] = "大喷菇+寒冰菇+毁灭菇",
        [29] = "这一关只能种植或融合小喷菇！",
        [31] = "火炬+辣椒+辣椒",
        [32] = "水草+窝瓜+三线",
        [35] = "击败僵尸以获取阳光",
    };

    /// <summary>Seconds a level's hint stays on the message line.</summary>
    public const float HintSeconds = 7;

    /// <summary>
    /// The range test runs before the index is formed, so level 0, a negative level or 40 gives the
    /// general caption instead of an exception.
    /// </summary>
    public static string Challenge(int level) => level >= 1 && level <= ChallengeNames.Length ? ChallengeNames[level - 1] : "Challenge Mode";

    /// <summary>
    /// Level 1 has no arm of its own: it falls to the default together with each unknown number, so
    /// 0 or 9 also reads as the daytime caption.
    /// </summary>
    public static string Survival(int level) => level switch
    {
        2 => "Survival Mode: Night",
        3 => "Survival Mode: Pool",
        4 => "Survival Mode: Daytime (Hard)",
        5 => "Survival Mode: Night (Hard)",
        6 => "Survival Mode: Pool (Hard)",
        7 => "Survival Mode: Pool (Endless)",
        8 => "Survival Mode: Journey",
        _ => "Survival Mode: Daytime",
    };

    /// <summary>
    /// Bounded like Challenge: 18 gives the last name, 0 or 19 the general caption.
    /// </summary>
    public static string ZombiePlacing(int level) => level >= 1 && level <= IZENames.Length ? IZENames[level - 1] : "挑战模式";

    /// <summary>The hint a battle of that level opens with, or none.</summary>
    public static string? Hint(int levelType, int level)
    {
        // Only types 0 and 1 have a table; other types leave it null, which the next line turns
        // into no hint.
        var table = levelType switch { 0 => AdventureHints, 1 => ChallengeHints, _ => null };
        // The null test must come first, since it keeps TryGetValue from running without a table.
        // Hint(1, 5) finds a text, while Hint(0, 5) and Hint(2, 5) return null.
        return table != null && table.TryGetValue(level, out var hint) ? hint : null;
    }
}
