using Quenta.Rangefall.Content.Actors.Guns;
using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Game.Actors.Player;
using Quenta.Rangefall.Game.Actors.Skills;
using Quenta.Rangefall.Game.Progression.Gears;

namespace Quenta.Rangefall.Content.Actors.Robots;

/// <summary>What both robots have in common: one skeleton, so that they share their clips and hold any gun alike.</summary>
public static class RobotBody
{
    private static readonly Vector3 GunHeight = new(0, 1.18f, 0);

    /// <summary>A fist closes round a grip with the barrel running on along the forearm.</summary>
    private static readonly Vector3 InFist = new(90, 0, 0);

    /// <summary>The bones that fly off, each with the middle and the size of the box that it lands on.</summary>
    private static readonly (string Bone, float Middle, Vector3 Size)[] Limbs =
    [
        ("Hips", 0, new(0.7f, 0.4f, 0.5f)),
        ("Chest", 0.42f, new(1, 0.8f, 0.9f)),
        ("Head", 0.4f, new(0.95f, 0.8f, 0.9f)),
        ("ArmR", -0.1f, new(0.5f)),
        ("ArmL", -0.1f, new(0.5f)),
        ("ForearmR", -0.32f, new(0.4f, 0.8f, 0.4f)),
        ("ForearmL", -0.32f, new(0.4f, 0.8f, 0.4f)),
        ("ThighR", -0.3f, new(0.5f, 1, 0.55f)),
        ("ThighL", -0.3f, new(0.5f, 1, 0.55f)),
    ];

    /// <summary>
    /// The bare bones of a robot at one of its looks, for its model to dress, named for it and for the head item that it
    /// wears, if any.
    /// </summary>
    public static Rig Skeleton(string robot, int look, HeadItem? helm) =>
        Skeleton(helm is null ? $"{robot} {look + 1}" : $"{robot} {look + 1} {helm.Method.Name}");

    /// <summary>It stands about 2.8 tall.</summary>
    private static Rig Skeleton(string name) =>
        new Rig(name)
            .Bone("Body", null, Vector3.Zero)
            .Bone("Hips", "Body", new(0, 1.05f, 0))
            .Bone("Chest", "Hips", new(0, 0.12f, 0))
            .Bone("Head", "Chest", new(0, 0.82f, 0.02f))
            .Bone("Eyes", "Head", new(0, 0.37f, 0))
            .Pair("Arm", "Chest", new(0.66f, 0.57f, 0))
            .Pair("Forearm", "Arm", new(0.04f, -0.5f, 0))
            .Pair("Hand", "Forearm", new(0, -0.58f, 0))
            .Pair("Thigh", "Hips", new(0.29f, -0.08f, 0))
            .Pair("Shin", "Thigh", new(0.02f, -0.38f, 0))
            .Pair("Foot", "Shin", new(0, -0.38f, 0));

    /// <summary>A model that the player's robot can wear.</summary>
    /// <param name="helmed">The same model with each head item on, each with the same bones.</param>
    public static SceneObject Build(Rig rig, Template? skill, IReadOnlyDictionary<GearName, Rig>? helmed = null)
    {
        var view = rig.Build();
        var root = view.Owner.Inked();
        foreach (var (bone, middle, size) in Limbs)
            RagdollParts.Loosen(view[bone], new BoxShape { Centre = Vector3.Up * middle, Size = size });

        // The gun hangs from the body and not the chest, so it points straight ahead however the robot twists.
        var mount = view["Body"].AddChild("WeaponMount", GunHeight);
        var weapons = mount.AddChild("Weapons");

        var animator = root.Add(new Animator(RobotClips.Graph));
        root.Add(new CharacterAnimationHandler());
        root.Add(
            new CharacterGraphics
            {
                characterAnimator = animator,
                MeshRenderer = view,
                Headgear = helmed?.ToDictionary(pair => pair.Key, pair => pair.Value.Mesh) ?? [],
                MovementSettings = PlayerTable.Shipped.Running,
                MovementAimingSettings = PlayerTable.Shipped.Aiming,
                weaponsTransform = mount,
                LeftHandRig = Reach("L", new Vector3(-1, -1, 0)),
                RightHandRig = Reach("R", new Vector3(1, -0.7f, -0.6f)),
                pistolHolder = Holder("PistolHolder", 0.3f, 0.8f, scale: 1.5f, menuScale: 1),
                smgHolder = Holder("SmgHolder", 0.3f, 0.62f, scale: 1.35f, menuScale: 0.85f),
                sniperRifleHolder = Holder("SniperRifleHolder", 0.3f, 0.54f, scale: 1.15f, menuScale: 0.72f),
                shotgunHolder = Holder("ShotgunHolder", 0.3f, 0.58f, scale: 1.3f, menuScale: 0.9f),
                baseSkillBehavior = skill?.Spawn(root).Get<BaseSkillBehavior>(),
            }
        );
        return root;

        // From above, the head would hide a gun of its true size. However it grows, its bore stays at one height.
        GunHolder Holder(string name, float x, float z, float scale, float menuScale)
        {
            var inPlay = weapons.AddChild(name, new Vector3(x, GunModels.BoreHeight * (1 - scale), z));
            inPlay.LocalScale = new Vector3(scale);

            // Held up in the menus, a long gun of its true size would reach out of the frame.
            var inHand = view["HandR"].AddChild($"Menu{name}");
            (inHand.LocalAngles, inHand.LocalScale) = (InFist, new Vector3(menuScale));
            return new GunHolder(inPlay, inHand);
        }

        TwoBoneIk Reach(string side, Vector3 elbow) =>
            animator.AddLimb(
                new TwoBoneIk(view[$"Arm{side}"], view[$"Forearm{side}"], view[$"Hand{side}"])
                {
                    Target = weapons.AddChild($"HandTarget{side}"),
                    BendTowards = elbow,
                }
            );
    }

    /// <summary>The model alone, standing proud for its portrait.</summary>
    public static SceneObject Statue(Rig rig)
    {
        var view = rig.Build();
        foreach (var (bone, angles) in RobotClips.ProudPose)
            view[bone].LocalAngles = angles;

        return view.Owner;
    }

    public static SceneObject Head(Rig rig)
    {
        var view = rig.Build();
        view["Head"].SetParent(view.Owner);
        view["Body"].Active = false;
        return view.Owner;
    }
}
