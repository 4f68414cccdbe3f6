/*
 * Draws a crate from named widgets and animates it with two clips in one animation graph. The
 * entrance clip drops, rattles and throws the body, raising cues at set phases; the burst clip
 * swaps the shut picture for the open one while the opened flag is on. Clips find their targets by
 * name, so "Body", "Shadow", "Charge", "Shut" and "Open" must match the names given in Build.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Animation;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Shop;

/// <summary>A crate that drops in, rattles harder and harder, jumps and bursts open.</summary>
internal static class CrateActor
{
    private const float Size = 560;

    /// <summary>
    /// Phases are fractions of 1.5 seconds. The first arc is centred on phase 0, so the body starts
    /// at its top, 1700 up, and reaches the ground at 0.22, or 0.33 seconds, just when Landed is
    /// raised. The second arc lifts it by 190 at phase 0.9 and ends at 1 with JumpFinished. Move an
    /// arc, its squash and its cue together.
    /// </summary>
    private static readonly Clip Entrance = Clip.Once(1.5f)
        .Move("Body", phase => Vector3.UnitY * (Arc(phase, -0.22f, 0.22f) * 1700 + Arc(phase, 0.8f, 1) * 190))
        .Squash(
            "Body",
            (0, 1.2f),
            (0.21f, 1.2f),
            (0.26f, 0.7f),
            (0.33f, 1.08f),
            (0.39f, 1),
            (0.72f, 1),
            (0.79f, 0.76f),
            (0.86f, 1.18f)
        )
        .Roll(
            "Body",
            (0.38f, 0),
            (0.42f, 4),
            (0.46f, -4),
            (0.5f, 0),
            (0.55f, 0),
            (0.59f, -8),
            (0.63f, 9),
            (0.67f, -9),
            (0.71f, 7),
            (0.75f, 0)
        )
        .Scale("Shadow", (0, 0.1f), (0.24f, 1.15f), (0.35f, 1), (0.8f, 1), (0.9f, 0.7f))
        .Scale("Charge", (0, 0), (0.35f, 0), (0.5f, 0.7f), (0.56f, 0.55f), (0.8f, 1.2f), (1, 1.4f))
        .Event(0.22f, CrateCue.Landed)
        .Event(0.4f, CrateCue.Rattled)
        .Event(0.57f, CrateCue.Rattled)
        .Event(0.66f, CrateCue.Rattled)
        .Event(1, CrateCue.JumpFinished);

    /// <summary>
    /// Both opacities are constant over the phase, so the pictures swap at the first moment and
    /// only the squash plays out over the half second.
    /// </summary>
    private static readonly Clip Burst = Clip.Once(0.5f)
        .Drive("Shut", Liveliness.Opacity, _ => 0)
        .Drive("Open", Liveliness.Opacity, _ => 1)
        .Squash("Body", (0, 0.72f), (0.35f, 1.12f), (0.7f, 0.97f));

    /// <summary>
    /// Has to stay below the two clips: static fields are initialised in the order of the text, and
    /// a graph placed above them would be given nulls. With no fade, the burst cuts in at once.
    /// </summary>
    private static readonly AnimationGraph Graph = new(
        AnimationLayer
            .Base()
            .While("Opened", Burst, When.On(ChestAnimationCallBack.OpenedFlag), fade: 0)
            .Action(ChestAnimationCallBack.EntranceState, Entrance)
    );

    /// <summary>The drawing of the open crate is named after that of the shut one.</summary>
    public static Widget Build(BaseShopItem crate) =>
        Stack(
                Size,
                Size,
                Sunburst(2 * Size).Named("Charge"),
                Picture("Shadow", Art.Glow).Sized(1.7f * Size, 240).Tinted(Color.Black).At(Align.Bottom, y: 40),
                // It squashes and rocks about its feet.
                new Widget("Body")
                    .Sized(Size)
                    .Pin(Align.Bottom)
                    .Holding(
                        Icon(crate.IconChess, Size).Named("Shut"),
                        Icon(Art.Named($"{crate.IconChess?.Name}-open"), Size)
                            .Named("Open")
                            .Tinted(Color.White.WithAlpha(0))
                    )
            )
            .Named($"{crate.ShopItemType}")
            .Hidden()
            .With(new Animator(Graph), new ChestAnimationCallBack());

    /// <summary>The height of a throw between two phases, 1 at its top and 0 outside it.</summary>
    private static float Arc(float phase, float from, float to)
    {
        var along = Scalar.Progress(from, to, phase);
        // A parabola: a quarter of the way gives 4 x 0.25 x 0.75 = 0.75, and halfway gives 1.
        // Progress outside 0 to 1 would make it negative, so the zero beyond the throw rests on
        // the value staying in that range.
        return 4 * along * (1 - along);
    }
}
