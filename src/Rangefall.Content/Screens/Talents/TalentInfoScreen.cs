/*
 * Builds the talent dialog once, with blank texts and pictures, and hands those parts to a
 * PopupTalentInfo. The looks that depend on rarity are worked out here beforehand, as one
 * TalentInfoDecoration for each entry of Rarities.All. RapidFire and CriticalMatrix have pictures
 * of their own, set at build time, beside the blank icon for other talents.
 */
using Quenta.Rangefall.Content.Progression;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Talents;
using Quenta.Rangefall.Game.Progression.Weapons;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Talents;

/// <summary>The dialog that shows one talent, dressed in its rarity.</summary>
public static class TalentInfoScreen
{
    /// <summary>
    /// Shared by the blank icon and the two fixed ones, which lie in the same stack, so that one
    /// can take another's place without a change of size.
    /// </summary>
    private const float IconSize = 260;

    /// <summary>
    /// The children of the second stack are listed from back to front: light, frame, icons, then
    /// sparkles. Moving the light further down the list would put it over the icon.
    /// </summary>
    public static PopupTalentInfo Build() =>
        Dialog(
                "Talent",
                out _,
                out var close,
                Stack(
                    800,
                    104,
                    Picture("Streak", Art.Streak).Stretch().Out(out Image streak),
                    Title("").Named("Name").Stretch().Out(out Label name)
                ),
                Stack(
                    420,
                    420,
                    Glow(Color.White, 760).Spinning(-12).Out(out Image light),
                    Picture("Frame", null).Sized(340).Out(out Image frame),
                    Icon(null, IconSize).Out(out Image icon),
                    IconOf(TalentType.RapidFire).Out(out Image rapidFire),
                    IconOf(TalentType.CriticalMatrix).Out(out Image criticalMatrix),
                    Sparkles(560)
                ),
                Headline("").Named("Level").FontSize(TextSize.Large).Out(out Label level),
                Inset(Heading("").Named("Description").Out(out Label description)).Padded(Metrics.Padding)
            )
            .Named("PopupTalentInfo")
            .Add(
                new PopupTalentInfo
                {
                    CloseButton = close,
                    fxTitle = streak,
                    nameTalent = name,
                    fxBehindFrameIcon = light,
                    iconTalent = icon,
                    FrameRarity = frame,
                    level = level,
                    description = description,
                    talentInfoDecoration = [.. Rarities.All.Select(Decoration)],
                    iconRapidFire = rapidFire,
                    iconCriticalMaatrix = criticalMatrix,
                }
            );

    private static Widget IconOf(TalentType type) =>
        Icon(ProgressionTables.Shipped.Talents.GetTalentByType(type).Icon, IconSize);

    /// <summary>
    /// Common gets the plain glow behind its frame and every other rarity gets rays. The with
    /// expression makes a changed copy, so the shared Title style keeps its own bottom tint.
    /// </summary>
    private static TalentInfoDecoration Decoration(RarityData rarity) =>
        new(
            rarity.Rarity,
            rarity.MainColor,
            rarity.Frame,
            rarity.Rarity == Rarity.Common ? Art.Glow : Art.Rays,
            TextStyles.Title with
            {
                BottomTint = rarity.MainColor.Lighter(0.6f),
            }
        );
}
