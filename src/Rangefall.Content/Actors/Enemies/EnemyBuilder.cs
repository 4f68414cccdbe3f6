using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Navigation;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Enemies;
using Quenta.Rangefall.Game.Core.Effects;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.Core.Tweening;

namespace Quenta.Rangefall.Content.Actors.Enemies;

/// <summary>
/// Builds one copy of an enemy or a boss: collider, agent, animated model and ragdoll. Its kind hangs what it needs on
/// the bones, and calls <see cref="Finish"/> with its behaviour.
/// </summary>
public sealed class EnemyBuilder
{
    private const float AimingHeight = 1.1f;
    private const float BarClearance = 1.4f;
    private const float CoolingSeconds = 0.9f;

    private static readonly Color Dulled = new(0.4f, 0.42f, 0.5f);

    private readonly EnemyModel model;
    private readonly Wreck wreck = new();

    /// <param name="agentBone">Where the navigation agent sits, if not on the root: a turret's head.</param>
    public EnemyBuilder(EnemyModel model, string? agentBone = null)
    {
        this.model = model;
        View = model.Regular.Build();
        View.EmissionGain = model.FlashGain;
        Root.AddChild(View.Owner).LocalScale = new Vector3(model.Scale);
        Agent = (agentBone is null ? Root : View[agentBone]).Add(
            new NavAgent { Radius = model.Radius, Enabled = false }
        );
        Parts = new EnemyParts(
            Root.AddChild("Aiming Point", new Vector3(0, MathF.Min(AimingHeight, model.Height / 2), 0)),
            View.Owner.Add(new Animator(model.Graph) { StartPhase = Rng.Value }),
            View.Owner.Add(new EnemyAnimationCallback()),
            View,
            Root.Add(CapsuleShape.Standing(model.Radius, model.Height, isTrigger: true)),
            new EliteCase { pairs = [new(View, model.Regular.Mesh, model.Elite.Mesh)] }
        );

        foreach (var limb in model.Limbs)
            Loosen(limb);
    }

    public SceneObject Root { get; } = new("Enemy") { Layer = GameLayers.Enemy, Tag = PhysicsHelper.TAG_ENEMY };
    public RigView View { get; }
    public NavAgent Agent { get; }
    public EnemyParts Parts { get; }

    /// <summary>Off for a boss, which has the page's bar, and for a mine.</summary>
    public bool HasHealthBar { get; init; } = true;

    /// <summary>Whether a kill bursts into scrap and dulls the model. Off for whatever stages its own death.</summary>
    public bool LeavesWreck { get; init; } = true;

    /// <summary>What the model's colours are multiplied by once it is a wreck.</summary>
    public Color WreckTint { get; init; } = Dulled;

    /// <summary>
    /// Seconds from the kill until the model dulls, for a body that falls before it lies still. It bursts into no
    /// scrap.
    /// </summary>
    public float WreckAfter { get; init; }

    /// <summary>Seconds from the kill until the wreck blocks the way, once its loose pieces have landed.</summary>
    public float SettlesAfter { get; init; }

    /// <summary>Raised when the model has dulled, for what it carries that should go dark too.</summary>
    public event Action? Wrecked;

    public SceneObject this[string bone] => View[bone];

    /// <summary>A muzzle flash on a bone, pointing along the bone's +z after these degrees of pitch.</summary>
    public ParticleEmitter Flash(string bone, ParticleLayer[] layers, float pitch = 0)
    {
        var flash = View[bone].AddParticles("Flash", layers);
        flash.Owner.LocalAngles = new Vector3(pitch, 0, 0);
        return flash;
    }

    /// <summary>A rigid thing with an elite look of its own.</summary>
    public MeshView Prop(SceneObject holder, Mesh regular, Mesh elite)
    {
        var view = holder.AddMesh(regular);
        view.Owner.Add(new SharedFlash(view, View));
        Parts.EliteCase.simplePairs.Add(new(view, regular, elite));
        return view;
    }

    /// <summary>
    /// A circle of the wreck, in the model's measure, that the robot walks round. A wreck made of a few never
    /// swallows the robot, nor closes a way that is wider than itself.
    /// </summary>
    /// <param name="piece">A loose bone that the circle goes to when the wreck settles, wherever it has landed.</param>
    public void Block(Vector3 centre, float radius, string? piece = null) =>
        wreck.Add(Circle("Wreck Block", centre, radius * model.Scale), piece is null ? null : View[piece]);

    /// <summary>The body, as it reels before it falls, is as solid as it was alive.</summary>
    public void BlockWhileStanding() => wreck.StandsFirst(Circle("Standing Wreck", Vector3.Zero, model.Radius));

    /// <summary>Adds the behaviour and its state machine, and returns the finished object.</summary>
    public SceneObject Finish(BaseEnemyBehavior enemy, Component stateMachine)
    {
        enemy.rightHandBone = View.Owner.FindDescendant("HandR");
        enemy.leftHandBone = View.Owner.FindDescendant("HandL");
        enemy.weapons = Root.FindAllBelow<WeaponRigBehavior>();
        if (HasHealthBar)
            enemy.healthbarBehaviour = HealthBars.OverEnemy(Root, new Vector3(0, model.Height + BarClearance, 0));
        if (LeavesWreck)
            enemy.OnTakenDamage += () => WreckIfDead(enemy);

        View.Owner.Inked();
        Root.Add(enemy);
        Root.Add(stateMachine);
        return Root;
    }

    // The pieces stay on the floor, where they must not be taken for the living.
    private void WreckIfDead(BaseEnemyBehavior enemy)
    {
        if (!enemy.IsDead)
            return;

        if (!wreck.IsEmpty)
        {
            wreck.Fall(enemy);
            enemy.Later(Math.Max(SettlesAfter, WreckAfter), wreck.Settle);
        }

        if (WreckAfter > 0)
        {
            enemy.Later(WreckAfter, () => Cool(enemy));
            return;
        }

        ParticlesController.PlayParticle(EnemyEffects.Scrap)?.SetPosition(enemy.AimingPoint.Position);
        Cool(enemy);
    }

    private void Cool(BaseEnemyBehavior enemy)
    {
        foreach (var view in View.Owner.FindAllBelow<MeshView>())
        {
            (view.Glow, view.IsInked) = (0, false);
            enemy.Keep(view.DOColor(WreckTint, CoolingSeconds));
        }

        Wrecked?.Invoke();
    }

    private NavAgent Circle(string name, Vector3 centre, float radius) =>
        View
            .Owner.AddChild(name, centre)
            .Add(
                new NavAgent
                {
                    Role = AgentRole.Fixed,
                    Radius = radius,
                    Enabled = false,
                }
            );

    private void Loosen(Limb limb)
    {
        string[] bones = View.Owner.FindDescendant(limb.Bone) is null
            ? [limb.Bone + "R", limb.Bone + "L"]
            : [limb.Bone];
        foreach (var bone in bones)
            RagdollParts.Loosen(View[bone], new BoxShape { Size = limb.Size, Centre = limb.Centre });
    }

    /// <summary>A hit lights up what an enemy carries along with its body.</summary>
    private sealed class SharedFlash(MeshView prop, MeshView body) : Component
    {
        protected override void OnLateFrame() =>
            (prop.Emission, prop.EmissionGain) = (body.Emission, body.EmissionGain);
    }
}
