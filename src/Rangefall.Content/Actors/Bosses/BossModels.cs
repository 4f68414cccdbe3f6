using Quenta.Rangefall.Content.Actors.Enemies;
using static Quenta.Rangefall.Content.Actors.ActorPalette;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>The body, paint and size of each boss. None has an elite look: it is one of a kind already.</summary>
public static class BossModels
{
    private const float PortraitSide = 256;

    private static readonly Livery Molten = OrangeEnemy with
    {
        Shell = Color.Hex(0x646A8C),
        Accent = Color.Hex(0xE8262F),
    };

    private static readonly Livery Powder = RedEnemy with { Shell = Color.Hex(0x3B4060), Light = Yellow };
    private static readonly Livery Crimson = RedEnemy with { Shell = Color.Hex(0x383C58), Trim = Gold };

    public static EnemyModel? Of(EnemyType type) =>
        type switch
        {
            EnemyType.BossTurtorial => Walker(TrapperModel.Plain("Scrapjaw", OrangeEnemy), scale: 0.85f),
            EnemyType.MiniBossTraper => Walker(TrapperModel.Spiked("Snapper", Molten), scale: 0.92f),
            EnemyType.BossTraper => Walker(
                TrapperModel.Horned("Ironmaw", Molten with { Shell = Color.Hex(0x555B7C) }),
                scale: 1.12f
            ),
            EnemyType.BossBomber => Walker(BomberModel.Build("Big Fuse", Powder), scale: 1),
            EnemyType.MiniBossSniper => Strider(StriderModel.Light("Ricochet", OrangeEnemy), scale: 0.88f),
            EnemyType.BossSniper => Strider(StriderModel.Heavy("Deadeye", Crimson), scale: 1.12f),
            _ => null,
        };

    /// <summary>Its head and shoulders.</summary>
    public static Sprite Portrait(string name, EnemyModel model) =>
        new PortraitSprite(name, new Vector2(PortraitSide), () => model.Regular.Build().Owner)
        {
            ViewAngles = new(18, 200, 0),
            Zoom = 2.2f,
            Focus = model.Regular.Build()["Head"].Position + Vector3.Up * 0.4f,
        };

    private static EnemyModel Walker(Rig rig, float scale) => Sized(rig, BipedClips.Graph, BipedFrame.Limbs, scale);

    private static EnemyModel Strider(Rig rig, float scale) =>
        Sized(rig, StriderClips.Graph, StriderModel.Limbs, scale);

    private static EnemyModel Sized(Rig rig, AnimationGraph graph, Limb[] limbs, float scale) =>
        new(rig, rig, graph)
        {
            Scale = scale,
            Radius = 1.6f * scale,
            Height = 5.5f * scale,
            Limbs = limbs,

            // A boss is under fire all the time, and a full flash would keep it white.
            FlashGain = 0.55f,
        };
}
