/*
 * Lists the bosses and finds one by its type. Each entry joins a type to a function that makes its
 * model and to the BossCatalogue builder that gives it behaviour. The table is checked against
 * this list, so a boss added here needs a row there too.
 */
using Quenta.Rangefall.Game.Actors.Enemies;
using static Quenta.Rangefall.Content.Actors.ActorPalette;
using static Quenta.Rangefall.Content.Actors.Bosses.BossModels;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>Every boss, each once, with its body, paint and size. None has an elite look: it is one of a kind already.</summary>
public static class BossKinds
{
    public const string File = "Actors/Bosses/BossKinds.cs";

    /// <summary>
    /// Frame, trim and light stay those of OrangeEnemy, so a change there shows here as well.
    /// </summary>
    private static readonly Livery Molten = OrangeEnemy with
    {
        Shell = Color.Hex(0x646A8C),
        Accent = Color.Hex(0xE8262F),
    };

    private static readonly Livery Powder = RedEnemy with { Shell = Color.Hex(0x3B4060), Light = Yellow };
    private static readonly Livery Crimson = RedEnemy with { Shell = Color.Hex(0x383C58), Trim = Gold };

    /// <summary>
    /// Each look is a function, so a model is made only when asked for, and anew each time. The
    /// scale also sets the body's size: 1.12 gives a radius of about 1.79 and a height of 6.16.
    /// </summary>
    public static readonly BossKind[] All =
    [
        new(
            EnemyType.BossTurtorial,
            nameof(TrapperModel),
            () => Walker(TrapperModel.Plain("Scrapjaw", OrangeEnemy), scale: 0.85f),
            BossCatalogue.Trapper
        ),
        new(
            EnemyType.MiniBossTraper,
            nameof(TrapperModel),
            () => Walker(TrapperModel.Spiked("Snapper", Molten), scale: 0.92f),
            BossCatalogue.Trapper
        ),
        new(
            EnemyType.BossTraper,
            nameof(TrapperModel),
            () => Walker(TrapperModel.Horned("Ironmaw", Molten with { Shell = Color.Hex(0x555B7C) }), scale: 1.12f),
            BossCatalogue.Trapper
        ),
        new(
            EnemyType.BossBomber,
            nameof(BomberModel),
            () => Walker(BomberModel.Build("Big Fuse", Powder), scale: 1),
            BossCatalogue.Bomber
        ),
        new(
            EnemyType.MiniBossSniper,
            nameof(StriderModel),
            () => Strider(StriderModel.Light("Ricochet", OrangeEnemy), scale: 0.88f),
            BossCatalogue.Sniper
        ),
        new(
            EnemyType.BossSniper,
            nameof(StriderModel),
            () => Strider(StriderModel.Heavy("Deadeye", Crimson), scale: 1.12f),
            BossCatalogue.Sniper
        ),
    ];

    /// <summary>
    /// Null for a type that is no boss, which BossModels.Of passes on. BossCatalogue can rule null
    /// out, because it asks only for types taken from All.
    /// </summary>
    public static BossKind? Of(EnemyType type) => Array.Find(All, kind => kind.Type == type);
}
