/*
 * Builds the crate opening show as two layers that both start hidden: one for the single prizes,
 * with crates, spotlight, burst, card holder and skip button, and one with the grid of everything
 * won and the claim button. The OpenChestPopup that is returned gets both layers, the parts inside
 * them and the card templates to fill them with. Crates come from the shop's progression table,
 * one actor for each item. The small helpers build the lights and give them tweens that play when
 * they are switched on.
 */
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Content.Screens.Results;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Tweening;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Shop.Crates;
using Quenta.Rangefall.Game.UI.Animations;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Shop;

/// <summary>The full-screen show in which crates burst open and packs are laid out.</summary>
public static class CrateOpeningScreen
{
    /// <summary>
    /// The crates, the card holder and, 40 higher, the burst share this height, so a card begins
    /// where its crate stands. It then has 650 units to climb to CardHeight at 270.
    /// </summary>
    private const float CrateHeight = -380;
    /// <summary>
    /// Used both as the popup's target height and as the place of the spotlight, so that the light
    /// is centred on the card.
    /// </summary>
    private const float CardHeight = 270;

    /// <summary>
    /// Serves equipment and weapons alike. The factory runs for each card made, so no two cards
    /// share their parts.
    /// </summary>
    private static readonly Template EquipmentCard = new(
        "Card",
        static () =>
            ItemCard(Art.CommonFrame, null, out var card)
                .With(
                    new EquipmentRewardPanel
                    {
                        FrameBG = card.Frame,
                        Icon = card.Picture,
                        textAmount = card.Caption,
                    }
                )
    );

    /// <summary>
    /// The names do not line up with the equipment card: here FrameBG is given the picture and
    /// border the frame, whereas there FrameBG is the frame.
    /// </summary>
    private static readonly Template ResourceCard = new(
        "Card",
        static () =>
            ItemCard(Art.CommonFrame, null, out var card)
                .With(
                    new ResourceRewardPanel
                    {
                        border = card.Frame,
                        FrameBG = card.Picture,
                        textAmount = card.Caption,
                    }
                )
    );

    public static OpenChestPopup Build()
    {
        // Spread into an array so that each actor is built just once. The tree and the popup's
        // chests then hold the same widgets in table order; a lazy query read twice would build
        // two separate sets.
        Widget[] crates = [.. ProgressionTables.Shipped.Shop.Crates.Items.Select(CrateActor.Build)];
        // Order is drawing order: the spotlight lies at the back and the skip layer at the front,
        // where it can take a tap anywhere. The times plate follows the crates so that it is not
        // covered by them.
        var showOnce = Layer(
            "ShowOnce",
            Spotlight().Out(out PrizeSpotlight spotlight),
            new Widget("Crates")
                .At(Align.Centre, y: CrateHeight)
                .Holding([.. crates, TimesPlate(out var times).As(out var timesPlate)]),
            Burst().At(Align.Centre, y: CrateHeight + 40).As(out var burst),
            CardStage(out var holder),
            Layer("Skip", Figure("Tap to skip").At(Align.Bottom, y: 190).Pulsing())
                .With(new AudibleButton())
                .Out(out Button skip)
        );
        // The grid is both the parent of the laid-out cards and the popup's startPos. Four columns
        // of 224 take 896 units plus three gaps, and a short last row is centred.
        var showAll = Layer(
            "ShowAll",
            Sunburst(1700).At(Align.Centre, y: 20).PoppingIn(),
            Sparkles(1000, count: 12),
            Confetti().At(Align.Centre, y: 300),
            RewardParts.Banner("Your rewards", Art.GoldRibbon).At(Align.Centre, y: 560),
            Grid(4, new Vector2(224))
                .Named("Cards")
                .AligningShortRow()
                .Spaced(Metrics.Gap)
                .At(Align.Centre, y: 20)
                .As(out var grid),
            SafeArea(PageButton("Claim", out var close).Pin(Align.Bottom))
        );

        return Layer(
                "OpenChestPopup",
                Backdrop(),
                showOnce.Hidden(),
                showAll.Hidden(),
                TopBar.ForRewards(out var coins, out var gems)
            )
            .Add(
                new OpenChestPopup
                {
                    CloseButton = close,
                    panelParent = grid,
                    resourcePanelPrefab = ResourceCard,
                    equipmentPanelPrefab = EquipmentCard,
                    weaponPanelPrefab = EquipmentCard,
                    panelShowOnceParent = holder,
                    showOnce = showOnce,
                    showAll = showAll,
                    tapToSkipp = skip,
                    TimesText = times,
                    timesPlate = timesPlate,
                    chests = crates,
                    partileChestFinishOpen = burst,
                    spotlight = spotlight,
                    targtetY = CardHeight,
                    gemPanelUI = gems,
                    coinPanelUI = coins,
                    startPos = grid,
                }
            );
    }

    /// <summary>The holder is shown wider than tall, which the stage takes back so that the card stays square.</summary>
    private static Widget CardStage(out Widget holder)
    {
        var stage = new Widget("Stage").Holding(new Widget("Holder").At(Align.Centre, y: CrateHeight).As(out holder));
        // The parent's scale multiplies the holder's, so x becomes X x (Y / X) = Y. With a default
        // of 2 by 1, for instance, the stage gives 0.5 and the card ends up 1 by 1. The holder is
        // centred sideways, so squeezing the stage does not shift it.
        stage.LocalScale = Vector3.One with { X = OpenChestPopup.scaleDefault.Y / OpenChestPopup.scaleDefault.X };
        return stage;
    }

    private static Widget Spotlight()
    {
        var lamp = new Widget("Light").Holding(Glow(Color.White.WithAlpha(0.6f), 1300), Rays(Color.White, 1400));
        // The texts are left empty for the PrizeSpotlight to fill. The offset adds to that of the
        // spotlight, which puts the caption 340 + 270 = 610 above the middle.
        var caption = Column(
                Title("").Named("Prize").Wide(1000).Out(out Label title),
                Row(Badge("", Color.White).As(out var badge))
            )
            .Spaced(16)
            .Wide(1000)
            .At(Align.Centre, y: 340);
        badge.Out(out Image plate).Out(out Label rarity);

        // The parts arrive one after another: the lamp starts at 0.15 seconds, the sparkles and
        // the caption at 0.3, and the last of them is done at 0.7.
        return new Widget("Spotlight")
            .At(Align.Centre, y: CardHeight)
            .Holding(
                lamp.Grouped(out var light).With(PopIn(delay: 0.15f, seconds: 0.5f)),
                Sparkles(680, count: 9).With(PopIn(delay: 0.3f, seconds: 0.4f)),
                caption.With(PopIn(delay: 0.3f, seconds: 0.25f))
            )
            .With(
                new PrizeSpotlight
                {
                    light = light,
                    title = title,
                    rarityPlate = plate,
                    rarityText = rarity,
                }
            );
    }

    /// <summary>
    /// The face is inset by 8 on each side of the 128 circle, so the darker one behind shows as a
    /// rim around it.
    /// </summary>
    private static Widget TimesPlate(out Label times) =>
        Picture("Times", Art.Circle)
            .Sized(128)
            .Tinted(Palette.Outline)
            .Hidden()
            .Holding(
                Picture("Face", Art.Circle).Stretch(new Insets(8)).Tinted(Palette.Danger),
                Heading("").FontSize(TextSize.Large).Out(out times)
            );

    /// <summary>
    /// The three lights start together but last 0.35, 0.7 and 0.9 seconds, so the flash goes first
    /// and the sparkles linger.
    /// </summary>
    private static Widget Burst() =>
        new Widget("Burst")
            .Hidden()
            .Holding(
                Flare(Glow(Color.White.WithAlpha(0.6f), 2400), seconds: 0.35f),
                Flare(Rays(Palette.Gold.WithAlpha(0.7f), 2200), seconds: 0.7f),
                Flare(Sparkles(1500, count: 28), seconds: 0.9f)
            );

    /// <summary>Flies outwards and dies away, each time that it is switched on.</summary>
    private static Widget Flare(Widget light, float seconds)
    {
        light.Grouped(out var group);
        // This is the resting value that the fade below returns to, so the light is unseen once it
        // has played.
        group.Alpha = 0;
        // The targets are where the tweens start, not where they end: scale grows from 0.2 to the
        // light's own, and alpha falls from 1 to 0. The easings make it spread before it fades:
        // halfway through, the scale is already 0.9 while alpha is still 0.75.
        return light.With(
            new DoScaleTween
            {
                target = new Vector3(0.2f),
                duration = seconds,
                easing = Ease.Type.CubicOut,
            },
            new DoFadeTween
            {
                target = 1,
                duration = seconds,
                easing = Ease.Type.QuadIn,
            }
        );
    }

    /// <summary>
    /// As in Flare, the target is the starting value, so the widget grows from nothing to its own
    /// scale. BackOut carries it slightly past that before it settles.
    /// </summary>
    private static DoScaleTween PopIn(float delay, float seconds) =>
        new()
        {
            target = Vector3.Zero,
            delay = delay,
            duration = seconds,
            easing = Ease.Type.BackOut,
        };
}
