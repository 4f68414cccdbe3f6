/*
 * Builds two trees of widgets from the themed kit and has each photographed as a sheet, with no
 * game behind them. Builders hand back the parts that can change through out parameters; Controls
 * uses some of these to pose its widgets, while Surfaces shows its widgets as they are built.
 */
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.UI;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Specimen sheets of the themed kit: its controls, and its lettering, surfaces and cards.</summary>
public sealed class KitShots : ShotSet
{
    public override void Stage(GameDriver game, Photographer photographer)
    {
        photographer.TakeSheet("kit-controls", Controls());
        photographer.TakeSheet("kit-surfaces", Surfaces());
    }

    /// <summary>
    /// Shows the controls in varied states by building the whole tree first and then setting the
    /// parts kept from the out parameters. The experience bar's fill must agree with the figure
    /// written on it: 340 / 500 = 0.68. The bar in the confirm colour discards its handle and so
    /// keeps the fill it was built with.
    /// </summary>
    private static Widget Controls()
    {
        var controls = SafeArea(
            Column(
                    Row(PrimaryButton("Play", out _, Art.Play), ConfirmButton("Revive", out _, Art.Video)),
                    Row(OtherButton("Replay", out _, Art.Replay), DangerButton("Dismantle", out _)),
                    Row(QuietButton("No thanks", out _), PrimaryButton("Upgrade", out var off, Art.Upgrade)),
                    Row(
                        PriceButton(ButtonRole.Main, "Open x10", Art.Gem, out _, out var price),
                        SquareButton("Pause", ButtonRole.Other, Art.Pause, out _),
                        RoundButton("Next", ButtonRole.Confirm, Art.ArrowRight, out _),
                        CloseButton(out _)
                    ),
                    Panel(
                        SettingRow(Art.Music, "Music", Switch("Music", out _)),
                        SettingRow(Art.Vibration, "Vibration", Switch("Vibration", out var vibration))
                    ),
                    Panel(
                        Row(
                            Countdown(out var countdown),
                            Column(
                                    ProgressBar(Palette.Energy, out var experience, Figure("340/500")),
                                    ProgressBar(Palette.Confirm, out _),
                                    ProgressBar(Palette.Danger, out var health),
                                    Text("Watch a video to get back into the <color=yellow>fight</color>.")
                                )
                                .FlexWidth()
                        )
                    ),
                    Row(Badge("Common", Palette.Common), Badge("Rare", Palette.Rare), Badge("New", Palette.Danger))
                )
                .Stretch()
        );
        // Only Upgrade is turned off, so the sheet shows a disabled button beside live ones.
        off.IsInteractable = false;
        price.Amount.Text = "720";
        (vibration.Knob.Sprite, vibration.State.Text) = (Art.KnobOff, "OFF");
        // The switch is posed as off by hand, with no tap and no setting changed: sprite and word
        // are set above, and the knob goes to its on position negated, so (30, 0) would become
        // (-30, 0). The music switch stays as built, for comparison.
        vibration.Knob.Widget.AnchoredPosition = -vibration.OnPosition;
        (countdown.Ring.FillAmount, countdown.Seconds.Text) = (0.7f, "7");
        (experience.FillAmount, health.FillAmount) = (0.68f, 0.3f);
        return controls;
    }

    /// <summary>
    /// One helm icon serves every card, so that the cards differ only in frame, label or what is
    /// laid over them. The row of frames follows Rarities.All, with each frame looked up by its
    /// rarity's name under frames/, so a rarity added there needs art of that name and widens the
    /// row by another card 176 in size.
    /// </summary>
    private static Widget Surfaces()
    {
        var helm = Art.Named("gear/plasma-helm");
        return SafeArea(
            Column(
                    Ribbon("Ribbon"),
                    Ribbon("Gold ribbon", Art.GoldRibbon),
                    SectionHeader("Section"),
                    Panel(
                        Headline("Headline"),
                        Title("Title"),
                        Heading("Heading"),
                        Text("Running text"),
                        QuietText("Quiet text"),
                        Inset(StatRow(Art.Health, "Health", out _), Divider(), StatRow(Art.Damage, "Damage", out _))
                    ),
                    Row([
                        .. Rarities.All.Select(rarity =>
                            ItemCard(Art.Named("frames/", rarity.Rarity), helm, out _, "LV.1").Sized(176)
                        ),
                    ]),
                    Row(
                        ItemCard(Art.RareFrame, helm, out _).Holding(SelectionFrame()),
                        ItemCard(Art.RareFrame, helm, out _).Holding(CardCover(Art.Lock)),
                        EmptySlot(Art.HeadSlot),
                        Counter(Art.Coin, out _)
                    )
                )
                .Stretch()
        );
    }
}
