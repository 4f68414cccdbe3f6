/*
 * Builds the consent screen with its form hidden, and gives a LocalConsent the form and both
 * answer buttons, so that it can show the question and take the reply.
 */
using Quenta.Rangefall.Content.Screens;
using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Services.Advertising.Local;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Services;

/// <summary>The question of consent to advertising.</summary>
internal static class ConsentDialog
{
    public static Widget Build(out LocalConsent consent)
    {
        // Neither answer is the gold action: the choice is the player's.
        var form = Dialog(
                "Your privacy",
                out _,
                Icon(Art.Shield, 220),
                Text(
                    "Rangefall is free to play and shows ads. May its advertising services use data about how you play?"
                ),
                Inset(QuietText("You can play the whole game either way, and we will not ask again.")),
                Row(OtherButton("Decline", out var decline), OtherButton("Allow", out var allow))
            )
            .Named("Form")
            .Hidden();
        consent = new LocalConsent
        {
            form = form,
            acceptButton = allow,
            declineButton = decline,
        };
        // The consent component goes on the outer screen and not on the form, so it does not sit
        // on the widget that starts hidden. The caller gets the screen to add to the interface
        // and, through the out parameter, the component to ask.
        return CanvasOrder.Screen("Consent", CanvasOrder.Consent).With(consent).Holding(form);
    }
}
