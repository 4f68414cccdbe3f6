using Quenta.Rangefall.Content.Theme;
using Quenta.Rangefall.Game.Core.Startup;
using static Quenta.Rangefall.Content.Theme.Kit;

namespace Quenta.Rangefall.Content.Screens.Notices;

/// <summary>The notice that no network can be reached. It has no button, as it goes by itself.</summary>
public static class ConnectionScreen
{
    public static PopupConnectFailed Build() =>
        Dialog(
                "No connection",
                out _,
                Stack(280, 280, Glow(Palette.Danger.WithAlpha(0.5f), 440), Icon(Art.SignalLost, 240).Pulsing()),
                Text("Please check your internet connection."),
                QuietText("The game goes on as soon as it is back.")
            )
            .Named("PopupConnectFailed")
            .Hidden()
            .Add(new PopupConnectFailed());
}
