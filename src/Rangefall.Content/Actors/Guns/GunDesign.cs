using System.Runtime.CompilerServices;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Audio;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Game.Actors.Guns;
using Quenta.Rangefall.Game.Actors.Player;

namespace Quenta.Rangefall.Content.Actors.Guns;

/// <summary>
/// One gun's behaviour, sound, holder and looks, and the templates and the picture made from them. The behaviour is its
/// firing pattern, so a gun that fires like another needs no class of its own.
/// </summary>
public sealed class GunDesign
{
    private const float PortraitPixels = 256;

    private readonly Func<BaseGunBehavior> behaviour;
    private readonly Mesh model;
    private readonly float length;

    /// <param name="length">From the grip to the muzzle.</param>
    internal GunDesign(
        Func<BaseGunBehavior> behaviour,
        Mesh model,
        float length,
        BulletLook bullet,
        [CallerFilePath] string file = ""
    )
    {
        Model = Path.GetFileNameWithoutExtension(file);
        (this.behaviour, this.model, this.length) = (behaviour, model, length);
        Gun = new Template(model.Name, Build);
        Bullet = new Template($"{model.Name} Bullet", bullet.Build);

        // The longer the gun, the more it needs the diagonal of a square picture.
        Portrait = new PortraitSprite(model.Name, new Vector2(PortraitPixels), () => model.ToObject())
        {
            ViewAngles = new(14, 242, -8 - length * 18),
        };
    }

    /// <summary>The class in the Content project that models it, after which its file is named.</summary>
    public string Model { get; }

    public Template Gun { get; }
    public Template Bullet { get; }
    public PortraitSprite Portrait { get; }

    public required GunStages Stages { get; init; }

    /// <summary>What a pull of its trigger sounds like.</summary>
    public required Func<Game.Core.Audio.Sounds, SoundClip> ShotSound { get; init; }

    /// <summary>Which of the robot's holders it sits in: how the robot holds it.</summary>
    public required Func<BaseCharacterGraphics, SceneObject> Holder { get; init; }
    public required Clip Shot { get; init; }
    public required ParticleLayer[] Flash { get; init; }

    /// <summary>Where the left hand holds it, from the grip.</summary>
    public Vector3 Foregrip { get; init; } = new(-0.04f, 0, 0.46f);

    /// <summary>The class in the game that fires it: one of the firing patterns, or a gun's own that adds to one.</summary>
    public Type Behaviour => behaviour().GetType();

    private SceneObject Build()
    {
        var root = model.ToObject().Inked();
        var gun = root.Add(behaviour());
        gun.StageClass = Stages.Class;
        (gun.shotSound, gun.holder) = (ShotSound, Holder);
        gun.characterShootAnimation = Shot;
        gun.rightHandHolder = root.AddChild("Right Hand");
        gun.leftHandHolder = root.AddChild("Left Hand", Foregrip);
        gun.ShootPoint = root.AddChild("Shoot Point", new Vector3(0, GunModels.BoreHeight, length));
        gun.shootParticleSystem = gun.ShootPoint.AddParticles("Flash", Flash);
        gun.upgradeParticleOffset = Vector3.Up * GunModels.BoreHeight;
        gun.upgradeParticleSize = 0.6f + length * 0.3f;
        return root;
    }
}
