/*
 * Lays out the level-complete page and wires it to its UIComplete component. The helpers return
 * widgets for the layout and give out the labels, buttons, cards and group inside them, which the
 * component then receives. The amounts and the level are only placeholders here, while the free
 * weapon's name and portrait are fixed.
 */
using Quenta.Rangefall.Content.Actors.Guns;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.UI.Pages;
using static Quenta.Rangefall.Content.Screens.Results.RewardParts;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Results;

/// <summary>The page of a won level.</summary>
public static class CompleteScreen
{
    public static UIComplete Build()
    {
        // The background is kept apart from the content, so the canvas group that the component
        // gets covers the content alone.
        var ground = Ground(Palette.BackdropLight, Palette.Other, out var background);
        var content = PageContent(
            out var group,
            Row(
                OtherButton("Claim", out var claim).Sized(400, 160),
                PrimaryButton("Claim x2", out var claimDouble, Art.Video).Named("ClaimDouble").Sized(520, 160)
            ),
            Triumph(Art.OtherModeTab, 248),
            Banner("Level complete", Art.GoldRibbon),
            Heading("").Named("Level").Out(out Label level),
            Panel(
                    Row(Gain("Coins", Art.Coin, out var coins), Gain("Experience", Art.Experience, out var experience)),
                    Cards(5, 156, out var cards),
                    FreeWeapon(out var weapon)
                )
                .Wide(Metrics.DialogWidth)
        );

        // The page component goes on last, as its fields take the parts that the layout above gave
        // out.
        return CanvasOrder
            .Sheet("UIComplete", CanvasOrder.Results, ground, content)
            .Add(
                new UIComplete
                {
                    dotsBackground = background,
                    contentCanvasGroup = group,
                    levelText = level,
                    moneyGainedText = coins,
                    experienceGainedText = experience,
                    cards = cards,
                    weaponRewardFirstLevel = weapon,
                    ClaimButton = claim,
                    x2ClaimButton = claimDouble,
                }
            );
    }

    /// <summary>
    /// The amount reads "0" until it is set through the label that is given out. The name is what
    /// tells the coins row from the experience row in the widget tree.
    /// </summary>
    private static Widget Gain(string name, Sprite icon, out Label amount) =>
        Row(Icon(icon, 96), Title("0").Out(out amount)).Named(name).Backed(Art.Inset).Spaced(16).Sized(416, 128);

    /// <summary>
    /// Gives back the row for the layout and, through the out parameter, the component on it that
    /// the page holds.
    /// </summary>
    private static Widget FreeWeapon(out EquipmentRewardPanel panel)
    {
        // The portrait follows the weapon type, but the heading below is plain text, so a change
        // of weapon has to be made in both places.
        var gun = GunTemplates.Portrait(WeaponType.VoltrixBlaster);
        // The stack keeps to the card's 156, so the sunburst of 320 spreads beyond it without
        // pushing the texts aside.
        var row = Row(
                Stack(156, 156, Sunburst(320), ItemCard(Art.CommonFrame, gun, out var card).Sized(156)),
                Column(
                        Row(Badge("New weapon", Palette.Confirm)).Aligned(Align.Left),
                        Heading("Voltrix Blaster").Aligned(Align.Left)
                    )
                    .Spaced(Metrics.SmallGap)
            )
            .Named("FreeWeapon")
            .Backed(Art.Inset)
            .Spaced(Metrics.LargeGap)
            .Padded(16);

        // The panel is pointed at the card's own frame, picture and caption, so filling it changes
        // the card that the row already shows.
        panel = row.Add(
            new EquipmentRewardPanel
            {
                FrameBG = card.Frame,
                Icon = card.Picture,
                textAmount = card.Caption,
            }
        );
        return row;
    }
}
