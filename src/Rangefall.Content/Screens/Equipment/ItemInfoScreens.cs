/*
 * Assembles the weapon and gear info popups on one dialog, Sheet, which holds the picture, level
 * row, power row, costs and buttons. Weapon and Gear make their own rows of figures, pass them to
 * the Sheet constructor, and then hand the parts to the popup component. View fills the
 * ItemInfoView and also collects the figures that jump, so it has to run before Celebrate. When
 * the popup raises Upgraded, Celebrate plays the burst round the picture and makes those figures
 * jump.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Equipment.Details;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Equipment;

/// <summary>The info popups of guns and gear, which differ in their rows of figures.</summary>
internal static class ItemInfoScreens
{
    private const float PictureSize = 280;

    public static UIWeaponInfo Weapon()
    {
        var sheet = new Sheet(
            "Weapon",
            StatRow(Art.Damage, "Damage", out var damage),
            StatRow(Art.FireRate, "Fire rate", out var fireRate),
            StatRow(Art.Range, "Range", out var range)
        );
        // Neither row is passed to View, and the popup gets nothing but their values, so their
        // gain groups are switched off at the start.
        fireRate.GainGroup.Active = range.GainGroup.Active = false;

        var popup = new UIWeaponInfo
        {
            CloseButton = sheet.Close,
            view = sheet.View(damage),
            fireRate = fireRate.Value,
            range = range.Value,
        };
        // Subscribed after View has run in the initializer above, so the jumpers are in place when
        // an upgrade comes.
        popup.Upgraded += sheet.Celebrate;
        return sheet.Root.Add(popup);
    }

    public static UIGearInfo Gear()
    {
        var sheet = new Sheet(
            "Gear",
            StatRow(Art.Health, "Health", out var health).As(out var healthRow),
            StatRow(Art.Damage, "Damage", out var damage).As(out var damageRow),
            StatRow(Art.HealMarker, "Healing", out var healing).As(out var healingRow),
            StatRow(Art.Info, "Model", out var model)
        );
        // The model row holds a name and not a figure that grows, so it shows no gain and takes
        // the caption style.
        model.GainGroup.Active = false;
        model.Value.Style = TextStyles.Caption;

        var popup = new UIGearInfo
        {
            CloseButton = sheet.Close,
            view = sheet.View(damage, health, healing),
            gearName = model.Value.Widget.FontSize(TextSize.Small).Tinted(Palette.QuietText).Get<Label>(),
            health = health.Value,
            healthAddOnUpgrade = health.Gain,
            skillPower = healing.Value,
            skillPowerAddOnUpgrade = healing.Gain,
            Frame_HP_Gear_Default = healthRow,
            Frame_Damage_SP = damageRow,
            Frame_Skill_SP = healingRow,
        };
        popup.Upgraded += sheet.Celebrate;
        return sheet.Root.Add(popup);
    }

    /// <summary>The dialog that both popups are drawn on.</summary>
    private sealed class Sheet
    {
        /// <summary>
        /// With a size of 560 the outer stars stand 280 from the centre, twice as far as the
        /// picture's edge at 140, so they show round it.
        /// </summary>
        private readonly Fanfare fanfare = new(2 * PictureSize, brightness: 0.6f);
        private readonly LevelRow levels = LevelRow.Build();
        private readonly DialogParts dialog;
        private readonly CardParts card;
        private readonly StatParts power;
        private readonly Widget kindTag;
        private readonly Widget overview;
        private readonly Widget costs;
        private readonly Label description;
        private readonly KitButton equip;
        private readonly KitButton upgrade;
        /// <summary>
        /// Empty until View fills it; before that, Celebrate would play the burst with no jumping
        /// figures.
        /// </summary>
        private SceneObject[] jumpers = [];

        public Sheet(string kind, params ReadOnlySpan<Widget> rows)
        {
            Root = Dialog(
                    kind,
                    out dialog,
                    out var close,
                    Row(
                        Stack(
                            PictureSize,
                            PictureSize,
                            InsideDialog(fanfare.Burst),
                            ItemCard(Art.CommonFrame, null, out card).Sized(PictureSize)
                        ),
                        Column(
                                Row(Badge(kind, Palette.Common).Spaced(Metrics.SmallGap).As(out kindTag))
                                    .Aligned(Align.Left),
                                Row(Badge("", Palette.Common).Named("Overview").As(out overview)).Aligned(Align.Left),
                                QuietText("").Named("Description").Aligned(Align.TopLeft).Tall(136).Out(out description)
                            )
                            .Spaced(Metrics.SmallGap)
                            .Wide(496)
                    ),
                    levels.Widget,
                    Inset([StatRow(Art.Power, "Power", out power), .. rows]),
                    Row().Named("Costs").As(out costs),
                    Row(OtherButton("Equip", out equip).Teachable(), PrimaryButton("Upgrade", out upgrade).Teachable())
                )
                .Named($"{kind}Info");

            dialog.Ribbon.Widget.Wide(760);
            dialog.Title.Widget.Named("Name");
            // Put before the badge's own label, so that View finds the icon at Children[0] and the
            // label at Children[1]. Another child added in front would break both lookups.
            kindTag.AddChild(Icon(null, 48)).SiblingIndex = 0;
            Close = close;
            close.Widget.Teachable();
        }

        public Widget Root { get; }
        public Button Close { get; }

        /// <summary>
        /// Keeps the burst round the picture within the dialog's frame, which lies close to its left and top.
        /// </summary>
        private static Widget InsideDialog(Widget burst)
        {
            const float frame = 14;
            // Distances from the picture's left and top edges to the inner side of the dialog's
            // frame. With a left padding of 40, for example, left would be 40 - 14 = 26.
            var (left, top) = (DialogPadding.Left - frame, DialogPadding.Top - frame);
            var right = Metrics.DialogWidth - DialogPadding.Left - PictureSize - frame;
            // Negative insets push the clip area out past the picture on each side, below it by
            // one whole picture height.
            var reach = new Insets(-left, -PictureSize, -right, -top);
            // The burst is placed from the clip area's top left corner, which lies outside the
            // picture, so half the picture's size is added to reach its centre: with left at 26,
            // that is 26 + 140 = 166 across.
            return new Widget("Glare")
                .With(new ClipArea())
                .Floating()
                .Stretch(reach)
                .Holding(burst.At(Align.TopLeft, left + PictureSize / 2, -(top + PictureSize / 2)));
        }

        /// <param name="others">The other rows whose figures grow with the level.</param>
        public ItemInfoView View(StatParts damage, params StatParts[] others)
        {
            StatParts[] growing = [power, damage, .. others];
            // The order sets the timing, as each jump starts 0.06 seconds after the one before.
            // Gear has six jumpers, from the picture's frame to healing, so the last starts at
            // 0.30 and ends at 0.65, within the burst's 0.7 seconds.
            jumpers = [card.Frame.Owner, levels.Current.Owner, .. growing.Select(row => row.Value.Owner)];
            // The costs row is given twice, as the panel and as the parent of the cost lines. The
            // level has two labels, the picture's caption and the one in the level row.
            return new ItemInfoView
            {
                UpgradeBtn = upgrade,
                EquipBtn = equip,
                nameText = dialog.Title,
                levelText = card.Caption,
                descriptionText = description,
                itemImage = card.Picture,
                frameBackgroundImage = card.Frame,
                frameBGForRarity = kindTag.Get<Image>(),
                iconTypeAndRarity = kindTag.Children[0].Get<Image>(),
                rarityText = kindTag.Children[1].Get<Label>(),
                FrameBGForOverview = overview.Get<Image>(),
                nameOverviewText = overview.Children[0].Get<Label>(),
                currentLevelText = levels.Current,
                nextLevelText = levels.Next,
                levelBar = levels.Bar,
                cpPower = power.Value,
                cpPowerAddOnUpgrade = power.Gain,
                damage = damage.Value,
                damageAddOnUpgrade = damage.Gain,
                arrowsUpgrade = [.. growing.Select(row => row.GainGroup)],
                panelUsageItem = costs,
                itemUpgradePrefab = ItemCards.Cost,
                itemUpgradeParent = costs,
            };
        }

        public void Celebrate() => fanfare.Play(jumpers);
    }
}
