using Quenta.Rangefall.Game.Actors.Bosses.Walking;
using Quenta.Rangefall.Game.Core.Audio;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Bosses.Bomber;

/// <summary>The bomber boss's bomb. It swells where it lands, faster and faster, until it bursts.</summary>
public sealed class BossBombBehaviour : LobbedBomb
{
    private const float BurstingScale = 2;

    /// <summary>The ball itself. It is kept above the bomb's own place, which comes to rest on the floor.</summary>
    public required SceneObject shell;
    public required float shellRadius;

    protected override void LightFuse()
    {
        MarkFloor(Vector3.One, duration);
        Boss.Keep(Owner.DOScale(BurstingScale, duration).SetEasing(Ease.Type.CubicIn).OnComplete(Explode));
    }

    protected override void ShowExplosion()
    {
        ParticlesController.PlayParticle(BossParticles.BombExplosion)?.SetPosition(Position);
        AudioController.PlaySound(AudioController.Sounds.explode);
    }

    protected override void OnLateFrame() => shell.Position = Position + Vector3.Up * shellRadius * Owner.LocalScale.Y;
}
