/*
 * Builds the two chests as templates. BuildChest makes what they share: the trigger, the obstacle,
 * the meshes, the idle hop and the particles. BuildStandard adds a ring on the floor that can be
 * filled, BuildRewarded a floating button, and both hand their pieces to a behaviour through
 * Finish, which sets the common opening figures. The pieces travel between these steps in a Parts
 * record.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Controls;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.LevelSystem.Chests;
using Quenta.Rangefall.Game.LevelSystem.Data;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Actors.Chests;

/// <summary>The two chests: the blue one that opens for patience, and the violet one that opens for an advertisement.</summary>
public static class ChestTemplates
{
    /// <summary>
    /// Names the child that carries the meshes. Beckon's clips find it by this name, so both must
    /// use the constant.
    /// </summary>
    private const string Bounce = "Bounce";
    private const float ApproachRadius = 2.2f;
    private const float UnitsPerPixel = 0.015f;

    private static readonly ChestModel Standard = new("Chest", Color.Hex(0x2C6FD6), ActorPalette.Gold, Palette.Energy);
    private static readonly ChestModel Rewarded = new(
        "Rewarded Chest",
        Color.Hex(0x8A35C9),
        ActorPalette.Gold,
        Color.Hex(0xFFF0A8)
    );

    /// <summary>
    /// Key times are fractions of the 2.4 s loop, so the chest rests for 1.44 s, crouches, is 0.25
    /// up in the air at 1.92 s, and settles.
    /// </summary>
    private static readonly AnimationGraph Beckon = AnimationGraph.Of(
        Clip.Loop(2.4f)
            .Squash(Bounce, (0.6f, 1), (0.7f, 0.88f), (0.8f, 1.1f), (0.92f, 0.96f))
            .Lift(Bounce, (0.7f, 0), (0.8f, 0.25f), (0.9f, 0))
    );

    /// <summary>
    /// The base clip holds the size at zero, which hides the button until IsOpen is on. It then
    /// grows over 0.3 s, overshooting to 1.15 before it settles at 1. The empty name stands for the
    /// animator's own object, here the button's holder.
    /// </summary>
    private static readonly AnimationGraph PopUp = new(
        AnimationLayer
            .Base(Clip.Loop(1).Drive("", AnimatedProperty.Size, (0, 0), (1, 0)))
            .While(
                "Open",
                Clip.Once(0.3f).Drive("", AnimatedProperty.Size, (0, 0), (0.7f, 1.15f), (1, 1)),
                When.On("IsOpen")
            )
    );

    public static ChestData[] BuildPresets() =>
        [
            new(LevelChestType.Standart, new Template("Standard Chest", BuildStandard)),
            new(LevelChestType.Rewarded, new Template("Rewarded Chest", BuildRewarded)),
        ];

    private static SceneObject BuildStandard()
    {
        var parts = BuildChest(Standard);
        // In pixels: 2 * (2.2 + 0.5) / 0.015 = 360. The ring is thus 0.5 wider in radius than the
        // trigger, and follows it if ApproachRadius changes.
        var side = 2 * (ApproachRadius + 0.5f) / UnitsPerPixel;
        // The same ring twice: a faint outline below, and above it the gold one, whose fill can be
        // wound round clockwise.
        var circle = Stack(
            side,
            side,
            Icon(Art.Ring, side).Tinted(Palette.Outline.WithAlpha(0.45f)),
            Icon(Art.Ring, side).Tinted(Palette.Gold).Out(out Image fill)
        );
        fill.Fill = ImageFill.Clockwise;
        // Turned by 90 degrees to lie flat, and raised by 0.08 so that it doesn't flicker against
        // the floor.
        WorldCanvas(parts.Root, new Vector3(0, 0.08f, 0), circle).Owner.LocalAngles = new Vector3(90, 0, 0);

        return Finish(
            parts,
            new InGameChestBehavior
            {
                particle = parts.IdleEffect,
                animatorRef = parts.Animator,
                chestVisuals = parts.Body,
                chestCover = parts.Lid,
                openVFX = parts.OpenEffect,
                fillCircleHolder = circle,
                fillCircleImage = fill,
            }
        );
    }

    private static SceneObject BuildRewarded()
    {
        var parts = BuildChest(Rewarded);
        var face = PrimaryButton("Open", out var button, Art.Video);
        // Gives the button a volume in the scene as large as its face, as a trigger so that
        // nothing bumps into it.
        face.Add(new BoxShape { Size = new Vector3(face.SizeDelta, 1), IsTrigger = true });
        face.Add(new WorldSpaceButton());
        face.Layer = GameLayers.UI;

        // The animator goes on this holder rather than on the canvas, so the pop-up's size doesn't
        // overwrite the canvas's scale from pixels to units.
        var holder = Stack(0, 0, face);
        var canvas = WorldCanvas(parts.Root, new Vector3(0, 4.2f, 0.8f), holder);
        canvas.DrawsOnTop = true;

        return Finish(
            parts,
            new RewardedChestBehavior
            {
                particle = parts.IdleEffect,
                animatorRef = parts.Animator,
                chestVisuals = parts.Body,
                chestCover = parts.Lid,
                openVFX = parts.OpenEffect,
                rvAnimator = holder.Add(new Animator(PopUp)),
                rvButton = button,
                adHolder = holder,
                adCanvas = canvas,
            }
        );
    }

    private static Parts BuildChest(ChestModel model)
    {
        var root = new SceneObject("Chest") { Layer = GameLayers.Interactable, Tag = PhysicsHelper.TAG_CHEST };
        root.Add(new SphereShape { Radius = ApproachRadius, IsTrigger = true });

        // Lower than any muzzle: it is walked round but shot over.
        var bulk = root.AddChild(new SceneObject("Bulk") { Layer = GameLayers.Obstacle });
        // Centred at half its height, so it stands on the floor and reaches up to 0.3.
        bulk.Add(new BoxShape { Size = new Vector3(1.6f, 0.3f, 0.9f), Centre = new Vector3(0, 0.15f, 0) });

        // The hop moves this child and not the root, so the trigger and the obstacle stay put. The
        // lid hangs from the body and is carried along.
        var body = root.AddChild(Bounce).AddMesh(model.Body).Owner;
        return new Parts(
            root,
            body,
            Lid: body.AddMesh(model.Lid, ChestModel.Hinge).Owner,
            root.Add(new Animator(Beckon)),
            IdleEffect: root.AddParticles(
                "Idle",
                Fx.Sparkle(model.Light, 1.3f, rate: 5),
                Vector3.Up,
                playsWhenEnabled: true
            ).Owner,
            OpenEffect: root.AddParticles("Open", Fx.Flourish(ActorPalette.Gold, 2).Delayed(0.3f))
        );
    }

    /// <summary>
    /// Last step for both chests. It sets these figures after the caller's initialiser, so a value
    /// given there for any of them would be overwritten. The 80 degrees are about x, the line of
    /// the lid's hinge, and lift the side with the lock.
    /// </summary>
    private static SceneObject Finish(Parts parts, AbstractChestBehavior chest)
    {
        chest.smallScale = new Vector3(1.15f, 0.7f, 1.15f);
        chest.openAngle = new Vector3(80, 0, 0);
        chest.leftRotateAngle = new Vector3(0, 0, 5);
        chest.rightRotateAngle = new Vector3(0, 0, -5);
        chest.shakeDuration = 0.2f;
        return parts.Root.Inked().Add(chest).Owner;
    }

    /// <summary>
    /// Returns the canvas rather than its object, so a caller that needs to turn it goes through
    /// Owner.
    /// </summary>
    private static Canvas WorldCanvas(SceneObject parent, Vector3 position, Widget content)
    {
        var sheet = parent.AddChild(new Widget("Canvas").Holding(content).InWorld(UnitsPerPixel));
        sheet.LocalPosition = position;
        return sheet.Get<Canvas>();
    }

    /// <summary>
    /// The idle effect is kept as an object and the opening one as an emitter, which is how the
    /// behaviours' fields take them.
    /// </summary>
    private sealed record Parts(
        SceneObject Root,
        SceneObject Body,
        SceneObject Lid,
        Animator Animator,
        SceneObject IdleEffect,
        ParticleEmitter OpenEffect
    );
}
