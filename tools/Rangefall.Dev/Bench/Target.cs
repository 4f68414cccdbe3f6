namespace Quenta.Rangefall.Dev.Bench;

/// <summary>What a figure must stay within, on 8 cores with a software renderer.</summary>
public sealed record Target(string Key, double Limit, bool IsFloor = false)
{
    public static readonly Target FightRatio = new("fight_ratio", 20);
    public static readonly Target MenuRatio = new("menu_ratio", 12);

    /// <summary>The busiest fight's median frame over the prototype's.</summary>
    public static readonly Target FightVsPrototype = new("fight_vs_prototype", 1);

    /// <summary>The slowest menu's median frame over the prototype's.</summary>
    public static readonly Target MenuVsPrototype = new("menu_vs_prototype", 0.6);
    public static readonly Target Stutter = new("stutter", 2);
    public static readonly Target LogicSpeed = new("logic_x", 50, IsFloor: true);
    public static readonly Target AllocatedBytes = new("alloc_bytes", 1024);
    public static readonly Target Scale = new("scale", 12);
    public static readonly Target StartSeconds = new("start_s", 6);
    public static readonly Target Megabytes = new("memory_mb", 500);

    /// <summary>What 20,000 owned guns take to load.</summary>
    public static readonly Target LoadSeconds = new("load_s", 0.2);

    /// <summary>The longest frame of dismantling, upgrading and receiving among 20,000 guns and 20,000 gear items.</summary>
    public static readonly Target HoardFrame = new("hoard_frame_ms", 100);

    public static Target[] All =>
        [
            FightRatio,
            MenuRatio,
            FightVsPrototype,
            MenuVsPrototype,
            Stutter,
            LogicSpeed,
            AllocatedBytes,
            Scale,
            StartSeconds,
            Megabytes,
            LoadSeconds,
            HoardFrame,
        ];

    public override string ToString() => $"{(IsFloor ? "at least" : "at most")} {Limit}";
}
