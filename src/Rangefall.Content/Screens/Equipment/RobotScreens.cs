/*
 * Builds the robot screen, the card of a robot and the skill popup, and gives their widgets to the
 * game components that run them. Info lays out the whole tree first, collecting labels, images and
 * buttons through out variables, then fills CharacterInfoPopup from them and hands the cards
 * column back to its caller. After an upgrade the popup's Upgraded event starts the fanfare.
 * GreyAtLastLevel runs beside the popup and keeps the look of the upgrade button in step with the
 * shown robot.
 */
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.Graphics;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Equipment.Robots;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Equipment;

/// <summary>The robot screen, which frames the robot on its pedestal, and the popup about its skill.</summary>
internal static class RobotScreens
{
    /// <summary>
    /// Both the robot cards and the skill column take this width, so the two sides of the screen
    /// match.
    /// </summary>
    private const float CardSize = 200;
    /// <summary>
    /// Upgrade, Unlock and Locked share one width, so the row keeps its shape whichever of them is
    /// shown.
    /// </summary>
    private const float ActionWidth = 440;

    /// <summary>Where the cards and the skill start: low enough to leave the gun and the drone in view.</summary>
    private const float SidesBottom = 480;

    /// <summary>The height of the robot's chest above the middle of the frame.</summary>
    private const float RobotHeight = -8;

    public static Template RobotCard { get; } = new("Robot", BuildCard);

    /// <param name="cards">Where the robots' cards go.</param>
    public static CharacterInfoPopup Info(out Widget cards)
    {
        // At a size of 880 the outer stars stand 0.5 * 880 = 440 from the burst's centre, and the
        // inner ones 0.36 * 880, or about 317.
        var (levels, fanfare) = (LevelRow.Build(), new Fanfare(880, brightness: 0.35f));
        // Later children lie over earlier ones, so the burst stays behind the top bar, the panels
        // and the buttons.
        var root = Layer(
            "RobotInfo",
            Layer("Blocker").With(new Graphic { Color = Color.White.WithAlpha(0) }),
            fanfare.Burst.At(Align.Centre, y: RobotHeight),
            TopBar.Titled("Robots"),
            SafeArea(
                Panel(levels.Widget)
                    .Padded(new Insets(Metrics.Padding, 36, Metrics.Padding, 76))
                    .Wide(Metrics.DialogWidth)
                    .Pin(Align.Top, y: -224)
                    .Holding(
                        Ribbon("")
                            .Named("Name")
                            .Wide(640)
                            .Floating()
                            .At(Align.Top)
                            .Out(out Image ribbon)
                            .Out(out Label name),
                        CloseButton(out var close).Floating().At(Align.TopRight, -20, -8)
                    ),
                Column().Named("Robots").Spaced(16).Pin(Align.BottomLeft, y: SidesBottom).As(out cards),
                Skill(out var skill, out var skillName, out var skillSign)
                    .Pin(Align.BottomRight, y: SidesBottom)
                    .Out(out Button skillButton),
                Panel(
                        Inset(
                                StatRow(Art.Health, "Health", out var health),
                                StatRow(Art.Power, "Power bonus", out var power)
                            )
                            .Padded(Metrics.Gap, Metrics.SmallGap)
                            .Spaced(0),
                        Row().Named("Costs").As(out var costs),
                        Row(
                            ConfirmButton("Select", out var select),
                            PrimaryButton("Upgrade", out var upgrade, Art.Upgrade).Wide(ActionWidth).Teachable(),
                            PrimaryButton("Unlock", out var unlock).Wide(ActionWidth).Teachable(),
                            QuietButton("Locked", out var locked, Art.Lock).Wide(ActionWidth)
                        )
                    )
                    .Padded(Metrics.Padding, Metrics.Gap)
                    .Spaced(12)
                    .Wide(Metrics.DialogWidth)
                    .Pin(Align.Bottom, y: -Metrics.Gap)
            )
        );

        // Select, Upgrade, Unlock and Locked are all laid out in one row and all handed over, so
        // which of them shows is left to the popup.
        var popup = new CharacterInfoPopup
        {
            CloseButton = close,
            UpgradeButton = upgrade,
            SelectedButton = select,
            UnlockButton = unlock,
            LockButton = locked,
            SkillShowButton = skillButton,
            nameRobotText = name,
            CP_Text = power.Value,
            CP_AddOnUpgrade = power.Gain,
            HP_Text = health.Value,
            HP_AddOnUpgrade = health.Gain,
            LV_Text = levels.Current,
            nextLV_Text = levels.Next,
            levelBar = levels.Bar,
            frameBG = ribbon,
            frameSprites = [Art.RedRibbon, Art.GoldRibbon, Art.Ribbon],
            upgradeIcons = [health.GainGroup, power.GainGroup],
            upgradeIcon = upgrade.Icon,
            greenArrow = Art.Upgrade,
            grayArrow = Art.UpgradeOff,
            skillName = skillName,
            skillIcon = skill.Picture,
            skillLocked = Art.Lock,
            detail = skill.Frame,
            colorHideSkillButton = Palette.Edge,
            iconNotify = skillSign,
            itemUpgradePrefab = ItemCards.Cost,
            itemUpgradeParent = costs,
        };
        // The ribbon jumps at once, then level, health and power at 0.06, 0.12 and 0.18 seconds.
        // The last ends at 0.53, before the burst's 0.7 seconds are over.
        popup.Upgraded += () => fanfare.Play(ribbon.Owner, levels.Current.Owner, health.Value.Owner, power.Value.Owner);
        // It reads popup.CharacterShowInfo in each late frame, so the popup must have its robot
        // set by the time the button is live.
        upgrade.Owner.Add(new GreyAtLastLevel(upgrade, popup));
        return root.Add(popup);
    }

    /// <summary>
    /// The popup gets the dialog's title label as skillName, so the skill's name stands as the
    /// heading and needs no row of its own.
    /// </summary>
    public static PopupSkillUnlock SkillInfo() =>
        Dialog(
                "Skill",
                out var dialog,
                out var close,
                Showcase(Icon(null, 280).Out(out Image icon), Palette.Energy),
                Inset(Text("").Named("Description").Out(out Label description)),
                QuietText("It grows stronger with every upgrade.")
            )
            .Named("SkillInfo")
            .Add(
                new PopupSkillUnlock
                {
                    CloseButton = close,
                    iconSkill = icon,
                    skillName = dialog.Title,
                    skillDescription = description,
                }
            );

    /// <summary>
    /// The lock cover is not hidden here, unlike on gun and gear cards, so a new robot card starts
    /// out covered until something hides the cover. The selection frame does start hidden.
    /// </summary>
    private static Widget BuildCard()
    {
        var tile = ItemCard(Art.RareFrame, null, out var card)
            .Sized(CardSize)
            .Holding(CardCover(Art.Lock).As(out var cover), SelectionFrame().Hidden().Out(out Image mark));

        // A robot's portrait has a margin of its own.
        card.Picture.Widget.Spanning(0.02f, 0.06f, 0.98f, 1.02f);
        return tile.Tappable(out _)
            .Teachable()
            .With(
                new CharaterItemUI
                {
                    previewImage = card.Picture,
                    levelText = card.Caption,
                    lockedStateObject = cover,
                    SelectionImage = mark,
                }
            );
    }

    /// <summary>
    /// Tappable's button is dropped here because Info fetches it from the returned column with Out.
    /// The name wraps inside a fixed height, so a longer one does not shift the card above it in a
    /// column pinned by its bottom.
    /// </summary>
    private static Widget Skill(out CardParts card, out Label name, out Widget sign) =>
        Column(
                Heading("Skill"),
                ItemCard(Art.EpicFrame, Art.Lock, out card)
                    .Sized(Metrics.CardSize)
                    .Holding(Icon(Art.Info, 64).At(Align.TopRight, -20, -20).Pulsing(0.12f).As(out sign)),
                Lettering("Name", "", TextStyles.Outlined, TextSize.Small, wraps: true)
                    .Aligned(Align.Top)
                    .Tall(Metrics.RowHeight)
                    .Out(out name)
            )
            .Named("Skill")
            .Wide(CardSize)
            .Spaced(Metrics.SmallGap)
            .Tappable(out _)
            .Teachable();

    /// <summary>The upgrade button stays when nothing is left to buy, but should not look like the thing to press.</summary>
    private sealed class GreyAtLastLevel(KitButton button, CharacterInfoPopup popup) : Component
    {
        protected override void OnLateFrame()
        {
            // Read afresh each frame and not just on Upgraded, so a switch to another robot is
            // followed too: one at its last level gives Off, and one below it gives Main again.
            var role = popup.CharacterShowInfo.isMaxOut ? ButtonRole.Off : ButtonRole.Main;
            // The role is assigned when it changes, not in every frame.
            if (button.Role != role)
                button.Role = role;
        }
    }
}
