using Quenta.Rangefall.Game.Controllers.Cameras;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Game.Actors.Companions;

/// <summary>How a robot or a gun shows that it has just been upgraded.</summary>
public static class UpgradeFlourish
{
    private const float BounceStartScale = 0.6f;
    private const float BounceSeconds = 0.4f;

    public static void Bounce(SceneObject model)
    {
        model.LocalScale = new Vector3(BounceStartScale);
        model.DOScale(1, BounceSeconds).SetEasing(Ease.Type.BackOut);
    }

    /// <summary>Plays the particle facing the camera.</summary>
    public static void Sparkle(int particleHash, Vector3 position, float size) =>
        ParticlesController
            .PlayParticle(particleHash)
            ?.SetPosition(position)
            .SetScale(new Vector3(size))
            .SetRotation(CameraController.MainCamera.Owner.Rotation * Quaternion.FromYaw(180));
}
