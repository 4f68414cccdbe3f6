using Quenta.Rangefall.Content.Actors.Enemies;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Enemies;

namespace Quenta.Rangefall.Content.Actors.Bosses;

/// <summary>What every boss's model has: its proportions, its clips and its portrait.</summary>
public static class BossModels
{
    private const float PortraitSide = 256;

    public static EnemyModel? Of(EnemyType type) => BossKinds.Of(type)?.Look();

    /// <summary>Its head and shoulders.</summary>
    public static Sprite Portrait(string name, EnemyModel model) =>
        new PortraitSprite(name, new Vector2(PortraitSide), () => model.Regular.Build().Owner)
        {
            ViewAngles = new(18, 200, 0),
            Zoom = 2.2f,
            Focus = model.Regular.Build()["Head"].Position + Vector3.Up * 0.4f,
        };

    internal static EnemyModel Walker(Rig rig, float scale) => Sized(rig, BipedClips.Graph, BipedFrame.Limbs, scale);

    internal static EnemyModel Strider(Rig rig, float scale) =>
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
