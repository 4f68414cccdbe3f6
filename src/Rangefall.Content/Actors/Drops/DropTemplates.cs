/*
 * Builds the loot that lies on the floor: piles of coins or gems, heal packs and item cards. Each
 * builder starts from Pickup, which makes the object and its trigger sphere, then hangs the
 * visible part on a child that an animation graph moves, and last adds a behaviour that is handed
 * the trigger. BuildSettings ties the heal pack and the card to their item types and describes how
 * drops fall.
 */
using Quenta.Rangefall.Content.Effects;
using Quenta.Rangefall.Content.Scenes;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.Effects;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.Physics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Helpers;
using Quenta.Rangefall.Game.LevelSystem.Drops;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Actors.Drops;

/// <summary>What enemies and chests leave on the floor.</summary>
public static class DropTemplates
{
    /// <summary>
    /// The clips find their target by this name, so whatever plays Twirl or Hover needs a child
    /// called this. Moving the child leaves the trigger on the root undisturbed.
    /// </summary>
    private const string Model = "Model";

    // Loot is gathered from well beyond its own size, so that running past it is enough.
    private const float LootReach = 1.8f;
    /// <summary>
    /// Half of LootReach, so a heal has to be walked up to and is not taken in passing.
    /// </summary>
    private const float HealReach = 0.9f;

    /// <summary>
    /// Sets the size of a card in the world: its 184 pixels come to about 1.56 units.
    /// </summary>
    private const float CardUnitsPerPixel = 0.0085f;

    /// <summary>
    /// One whole turn per loop: phase 0.25 gives 90 degrees, and 360 at the end looks the same as
    /// 0, so the loop shows no jump.
    /// </summary>
    private static readonly AnimationGraph Twirl = AnimationGraph.Of(
        Clip.Loop(1.4f).Turn(Model, phase => new Vector3(0, phase * 360, 0)).Bob(Model, 0.12f)
    );

    /// <summary>
    /// Sways by a few degrees where Twirl goes right round, because a card has a front that must
    /// stay in view.
    /// </summary>
    private static readonly AnimationGraph Hover = AnimationGraph.Of(
        Clip.Loop(1.8f).Bob(Model, 0.15f).Swing(Model, yaw: 10)
    );

    private static readonly ParticleLayer[] HealGlow =
    [
        .. Fx.Halo(ActorPalette.Healing.WithAlpha(0.5f), 1.2f, onFloor: true),
        .. Fx.Sparkle(ActorPalette.Healing, 0.7f, rate: 4),
    ];

    // The card's behaviour opens its glow to seven times this size.
    private static readonly ParticleLayer[] CardGlow =
    [
        .. Fx.Halo(Color.White.WithAlpha(0.5f), 1.4f, onFloor: true).Scaled(1f / 7),
        .. Fx.Sparkle(Color.White, 1, rate: 3).Scaled(1f / 7),
    ];

    public static Template Coins { get; } = new("Coins", () => Pile(DropModels.Coin));
    public static Template Gems { get; } = new("Gems", () => Pile(DropModels.Gem));
    public static Template HealPack { get; } = new("Heal Pack", BuildHealPack);
    public static Template Card { get; } = new("Card", BuildCard);

    public static DropableItemSettings BuildSettings()
    {
        // Most of the way is covered early: at 0.6 the curve has already reached 0.82.
        var slowingDown = Curve.Smooth((0, 0), (0.6f, 0.82f), (1, 1));
        // Here 1 is the landing height and negative values lie above the start. The drop rises to
        // -1.6, lands at 0.68, bounces back to 0.55 and comes to rest at 1.
        var arcAndBounce = Curve.Smooth((0, 0), (0.28f, -1.6f), (0.68f, 1), (0.84f, 0.55f), (1, 1));
        return new(
            [new(DropableItemType.Heal, HealPack), new(DropableItemType.ResourcePiece, Card)],
            [
                new(DropFallingStyle.Default, slowingDown, arcAndBounce, FallTime: 0.7f, OffsetY: 1.4f, Radius: 2.4f),
                new(DropFallingStyle.Coin, slowingDown, arcAndBounce, FallTime: 0.55f, OffsetY: 1.2f, Radius: 1.5f),
            ]
        );
    }

    private static SceneObject Pile(Mesh mesh)
    {
        var pile = Pickup(LootReach, out var trigger);
        // The meshes are modelled around their middle, so they are lifted: the gem's lower tip is
        // at -0.45, which leaves it 0.05 above the root.
        pile.AddChild(Model, new Vector3(0, 0.5f, 0)).Add(new MeshView(mesh) { IsInked = true });
        // The inner Add runs first, so the animator is already on the pile when the behaviour
        // joins it.
        pile.Add(new ItemDropBehaviour { triggerRef = trigger, animator = pile.Add(new Animator(Twirl)) });
        return pile;
    }

    private static SceneObject BuildHealPack()
    {
        var pack = Pickup(HealReach, out var trigger);
        pack.AddChild(Model, new Vector3(0, 0.5f, 0)).Add(new MeshView(DropModels.HealPack) { IsInked = true });
        pack.AddParticles("Glow", HealGlow, playsWhenEnabled: true);
        pack.Add(new HealDropBehaviour { triggerRef = trigger, animator = pack.Add(new Animator(Hover)) });
        return pack;
    }

    private static SceneObject BuildCard()
    {
        // The Out calls keep hold of both images and the label, which the behaviour is given
        // further down.
        var face = Stack(
            184,
            184,
            Icon(Art.TintableFrame, 184).Tinted(Palette.Rare).Out(out Image back),
            Icon(Art.Named("pieces/pistol"), 150).Out(out Image picture),
            Heading("").At(Align.Bottom, 0, -30).Out(out Label title).Hidden()
        );
        // Tilted by the play camera's own pitch, so that the card is seen flat and not
        // foreshortened.
        face.InWorld(CardUnitsPerPixel).LocalAngles = new Vector3(GameCameras.PlayPitch, 0, 0);

        var card = Pickup(LootReach, out var trigger);
        // The face is a child of the model and not the model itself, since Hover turns the model
        // and would disturb the face's tilt.
        card.AddChild(Model, new Vector3(0, 0.9f, 0)).AddChild(face);
        card.Add(new Animator(Hover));

        var glow = card.AddParticles("Glow", CardGlow, playsWhenEnabled: true);
        // The layers are white, so the glow's colour comes from this tint.
        glow.Tint = Palette.Energy;
        card.Add(
            new ItemCardDropBehaviour
            {
                triggerRef = trigger,
                itemImage = picture,
                backImage = back,
                titleText = title,
                particleObject = glow.Owner,
                rarityParticles = [glow],
            }
        );
        return card;
    }

    /// <summary>
    /// The trigger goes out separately because each behaviour needs a reference to it.
    /// </summary>
    private static SceneObject Pickup(float reach, out Collider trigger)
    {
        var pickup = new SceneObject("Pickup") { Layer = GameLayers.Pickup, Tag = PhysicsHelper.TAG_ITEM };
        trigger = pickup.Add(new SphereShape { Radius = reach, IsTrigger = true });
        return pickup;
    }
}
