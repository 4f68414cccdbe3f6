using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Progression.Equipment.Details;
using Quenta.Rangefall.Game.Progression.Resources;
using Quenta.Rangefall.Game.Progression.Weapons;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Pages;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Tests.Game.Tutorials;

/// <summary>The hand of the menu tutorials points from beside a control, and hides none of what it teaches.</summary>
public sealed class HandTests
{
    private static UIMainMenu Menu => UIController.GetPage<UIMainMenu>();

    [Fact]
    public void The_price_of_the_upgrade_stays_in_view_and_the_worn_gun_offers_no_live_equip_button() =>
        Sandbox.Bare(static game =>
        {
            game.BootAtHome(0, 2, TutorialID.WeaponUpgrade);
            game.Stock.Coins = 1000;
            game.Stock.SetPieces(ResourcePieceType.PistolUpgradePiece, 10);
            game.Menus.GoToTab(NavigationType.Shop);
            Menu.CheckAndStartTutorials();
            game.Menus.GoToTab(NavigationType.Home);

            var info = UIController.GetPopUpUIReference<UIWeaponInfo>(UIPopUpType.InfoEquipmentsPopupUI);
            for (var step = 0; step < 4 && game.Tutorials.ButtonUnderHand != info.UpgradeButton; step++)
            {
                game.Tutorials.ClickUnderHand();
                game.Wait(1);
            }

            Assert.Same(info.UpgradeButton, game.Tutorials.ButtonUnderHand);
            AssertInView(game, "WeaponInfo/Costs");
            Assert.True(game.IsShown("WeaponInfo/Equip"));
            Assert.False(info.EquipButton.IsInteractable);
        });

    [Fact]
    public void What_the_smithy_gave_stays_in_view_while_the_hand_points_at_the_way_out() =>
        Sandbox.Bare(static game =>
        {
            game.BootAtHome(0, 2, TutorialID.Dismantle);
            game.Stock.GiveGun(WeaponType.VoltrixBlaster);
            game.Menus.GoToTab(NavigationType.Equipment);
            game.Click("UIBarBottom/Home");

            var pointedAtTheWayOut = false;
            game.Tutorials.FollowTutorials(button =>
            {
                if (!game.FindAll("SmithySuccess").Exists(button.Owner.IsWithin))
                    return;

                AssertInView(game, "SmithySuccess/Received");
                pointedAtTheWayOut = true;
            });
            Assert.True(pointedAtTheWayOut && game.Tutorials.HasFinished(TutorialID.Dismantle));
        });

    private static void AssertInView(GameDriver game, string path)
    {
        var hand = game.Find<Image>("Pointer/Hand").Widget.WorldRect;
        var labels = game.Find(path).FindAllBelow<Label>().Where(label => label is { IsShown: true, Text: not "" });
        Assert.NotEmpty(labels);
        Assert.All(
            labels,
            label =>
            {
                var overlap = label.Widget.ToWorld(label.InkRect).Intersect(hand);
                Assert.False(overlap is { Width: > 0, Height: > 0 }, $"The hand lies over \"{label.PlainText}\".");
            }
        );
    }
}
