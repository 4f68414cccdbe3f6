using Quenta.Rangefall.Content.Loading;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Dev.Headless;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Dev.Shots.Sets;

/// <summary>Every piece of the themed kit, on sample screens.</summary>
public sealed class KitShots : ShotSet
{
    private static readonly Sprite[] Frames =
    [
        Art.CommonFrame,
        Art.UncommonFrame,
        Art.RareFrame,
        Art.EpicFrame,
        Art.LegendaryFrame,
    ];

    public override void Stage(GameDriver game, Photographer photographer)
    {
        InterFont.Install();
        foreach (var screen in Samples())
        {
            World.Add(screen.With(new Canvas()));
            game.Wait(0.5f);
            if (screen.FindDescendant("Pressed") is Widget pressed)
                game.PressAt(pressed.WorldRect.Centre);

            photographer.Take($"kit-{screen.Name}");
            game.Release();
            screen.DestroyNow();
        }
    }

    private static IEnumerable<Widget> Samples() =>
        [
            Layer("page", Page()),
            Layer("dialog", Page(), ItemDialog()),
            Layer("controls", Backdrop(), Controls()),
            Layer("reward", Backdrop(), Reward()),
        ];

    private static Widget Page()
    {
        var page = Layer(
            "Page",
            Backdrop(),
            SafeArea(
                Column(
                        Row(
                            SquareButton("Settings", ButtonRole.Quiet, Art.Settings, out _),
                            Spacer(),
                            Counter(Art.Coin, out var coins, Add()).Wide(300),
                            Spacer(Metrics.SmallGap),
                            Counter(Art.Gem, out var gems, Add())
                        ),
                        SectionHeader("Crates"),
                        Row(Offer("weapon", "Weapons"), Offer("gear", "Gear"), Offer("resource", "Pieces")).Spaced(16),
                        Column(
                                TabBar(
                                    Tab("Weapons", Art.WeaponsTab, out _),
                                    Tab("Gear", Art.GearTab, out var gear),
                                    Tab("Pieces", Art.ResourcesTab, out _).Holding(NotificationDot())
                                ),
                                Panel(Scroll(out _, Inventory()).FlexHeight()).Padded(12, 16).FlexHeight()
                            )
                            .Spaced(-6)
                            .FlexHeight()
                    )
                    .Stretch(new Insets(0, Metrics.DockHeight, 0, 0))
            ),
            DockBar(
                DockTab("Shop", Art.ShopTab, out _),
                DockTab("Equipment", Art.EquipmentTab, out var chosen),
                DockTab("Home", Art.HomeTab, out _),
                DockTab("Talent", Art.TalentTab, out _),
                DockTab("Arena", Art.OtherModeTab, out var locked)
            )
        );
        (coins.Amount.Text, gems.Amount.Text) = ("12.4K", "360");
        (gear.Idle.Active, gear.Selected.Active) = (false, true);
        (chosen.Idle.Active, chosen.Selected.Active, chosen.Background.Sprite) = (false, true, Art.DockTabOn);
        (locked.Idle.Active, locked.Locked.Active) = (false, true);
        return page;

        static Widget Add() => SquareButton("Add", ButtonRole.Confirm, Art.Plus, out _, 68);
    }

    private static Widget Offer(string crate, string name) =>
        Card(
                Heading(name),
                Stack(240, 240, Glow(Palette.Other, 360), Icon(Art.Named($"crates/{crate}"), 240)),
                ConfirmButton("80", out _, Art.Gem).Sized(264, Metrics.IconButtonSize)
            )
            .Spaced(Metrics.SmallGap)
            .FlexWidth();

    private static Widget Inventory()
    {
        var cards = Art
            .All.Where(sprite => sprite.Name.Split('/')[0] is "gear" or "pieces")
            .Select((sprite, i) => ItemCard(Frames[i * 3 % Frames.Length], sprite, out _, $"LV.{i + 1}"))
            .ToArray();
        cards[1].Holding(SelectionFrame());
        cards[3].Holding(NotificationDot());
        cards[7].Holding(CardCover(Art.Lock));
        cards[8].Holding(CardCover(Art.Tick));
        return Grid(5, new Vector2(176), [.. cards, EmptySlot(Art.HeadSlot)]).Spaced(12).Padded(16);
    }

    private static Widget ItemDialog()
    {
        var dialog = Dialog(
            "Titan Plate",
            out _,
            out _,
            Row(
                ItemCard(Art.EpicFrame, Art.Named("gear/titan-plate-armor"), out _).Sized(264),
                Column(
                        Row(Badge("Epic", Palette.Epic), Heading("LV.7")).Aligned(Align.Left),
                        QuietText("Forged in the foundries of Ferrox. Shrugs off all but the heaviest fire.")
                            .Aligned(Align.Left)
                    )
                    .Spaced(16)
                    .FlexWidth()
            ),
            Inset(
                StatRow(Art.Health, "Health", out var health),
                Divider(),
                StatRow(Art.Damage, "Damage", out var damage),
                Divider(),
                StatRow(Art.Power, "Power", out var power)
            ),
            Row(
                Pill(Amount(Art.Named("pieces/equipment"), out _, "<color=red>12</color>/20")),
                Pill(Amount(Art.Coin, out _, "12.4K/2400"))
            ),
            Row(OtherButton("Equip", out _), PrimaryButton("Upgrade", out _))
        );
        (health.Value.Text, health.Gain.Text) = ("1240", "85");
        (damage.Value.Text, damage.Gain.Text) = ("96", "12");
        (power.Value.Text, power.GainGroup.Active) = ("15%", false);
        return dialog;
    }

    private static Widget Controls()
    {
        var controls = SafeArea(
            Column(
                    Row(PrimaryButton("Play", out _, Art.Play), ConfirmButton("Revive", out _, Art.Video)),
                    Row(OtherButton("Replay", out _, Art.Replay), DangerButton("Dismantle", out _)),
                    Row(PrimaryButton("At rest", out _), PrimaryButton("Pressed", out _)),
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
        off.IsInteractable = false;
        price.Amount.Text = "720";
        (vibration.Knob.Sprite, vibration.State.Text) = (Art.KnobOff, "OFF");
        vibration.Knob.Widget.AnchoredPosition = -vibration.OnPosition;
        (countdown.Ring.FillAmount, countdown.Seconds.Text) = (0.7f, "7");
        (experience.FillAmount, health.FillAmount) = (0.68f, 0.3f);
        return controls;
    }

    private static Widget Reward() =>
        SafeArea(
            Column(
                    Ribbon("Level complete", Art.GoldRibbon).Wide(920),
                    Headline("Victory!"),
                    Showcase(Icon(Art.Named("crates/gear-open"), 480), Palette.Gold),
                    Row(
                        ItemCard(Art.RareFrame, Art.CoinsMedium, out _, "x1200"),
                        ItemCard(Art.EpicFrame, Art.GemsSmall, out _, "x30"),
                        ItemCard(Art.LegendaryFrame, Art.Named("pieces/stingwyn"), out _, "x5")
                    ),
                    PrimaryButton("Claim", out _).Sized(520, 168).FontSize(TextSize.Large)
                )
                .Spaced(72)
                .Stretch()
        );
}
