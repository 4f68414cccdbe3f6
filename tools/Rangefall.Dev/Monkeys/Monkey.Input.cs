using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Input;
using Quenta.Rangefall.Engine.UI;

namespace Quenta.Rangefall.Dev.Monkeys;

// The moves that need no idea of the game: the pointer, the keys, the gamepad and the window.
public sealed partial class Monkey
{
    private void PressButton()
    {
        LetGo();
        var buttons = game.PressableButtons();
        if (buttons.Count == 0)
        {
            Pass(random.Between(0, 0.2f));
            return;
        }

        if (random.Chance(eagerness) && buttons.FindAll(WayBack.LeadsOn) is [_, ..] waysOn)
            buttons = waysOn;

        // Of two, the less familiar: a long list of cards would otherwise get all the clicks.
        var button = random.GetItems([.. buttons], 2).MinBy(TimesPressed) ?? buttons[0];
        var clicks = random.Pick([1, 1, 1, 1, 2, 2, 5]);
        Tell($"clicks {Situation.NameOf(button)}{(clicks > 1 ? $" {clicks} times" : "")}");
        timesPressed[Situation.NameOf(button)] = TimesPressed(button) + 1;
        game.Tap(button);
        for (; clicks > 1; clicks--)
        {
            game.Step(random.Next(8));
            game.ClickAt(game.Input.PointerPosition);
        }

        // Most faults of the menus hide in the fades, so the next move often comes before this one's has ended.
        Pass(random.Pick([0, 0, 0.1f, 0.3f, 0.6f]) * random.Between(0.5f, 1.5f));

        int TimesPressed(Button candidate) => timesPressed.GetValueOrDefault(Situation.NameOf(candidate));
    }

    /// <summary>Clicks as fast as frames allow, so that no moment in which a button is wrongly live goes untried.</summary>
    private void Frenzy()
    {
        LetGo();
        for (var end = SecondsPlayed + random.Between(0.3f, 4); SecondsPlayed < end; game.Step(random.Next(4)))
        {
            if (game.PressableButtons() is not [_, ..] buttons)
                continue;

            var button = random.Pick(buttons);
            Tell($"  jabs {Situation.NameOf(button)}");
            game.Tap(button);
        }
    }

    private void FollowHand()
    {
        if (game.Tutorials.Hand is not { } hand)
            return;

        LetGo();
        Tell("clicks under the hand");
        game.ClickAt(hand);
    }

    private void ClickAnywhere()
    {
        var point = random.PointOnScreen();
        LetGo();
        Tell($"clicks at {point:F0}");
        game.ClickAt(point);
    }

    private void Drag()
    {
        // A drag may well end outside the window.
        var (from, to) = (random.PointOnScreen(), random.PointOnScreen() + random.Direction() * 400);
        LetGo();
        Tell($"drags from {from:F0} to {to:F0}");
        game.PressAt(from);
        game.MovePointerTo(to, random.Next(1, 30));
        game.Release();
    }

    /// <summary>A press that is released only moves later, on a button that may be gone by then.</summary>
    private void HoldOrLetGo()
    {
        Tell(game.Input.IsPointerDown ? "lets go" : "holds the pointer down");
        if (game.Input.IsPointerDown)
            game.Release();
        else if (game.PressableButtons() is [_, ..] buttons)
            game.PressAt(random.Pick(buttons).Widget.WorldRect.Centre);

        Pass(random.Between(0, 2));
    }

    private void TurnWheel()
    {
        Tell("turns the wheel");
        (game.Input.PointerPosition, game.Input.Wheel) = (random.PointOnScreen(), random.Next(-12, 13));
        game.Step();
    }

    /// <summary>Whatever it holds stays held through the moves that follow.</summary>
    private void Steer()
    {
        var steer = random.Pick<Action<Vector2>>([game.SteerByKeys, game.SteerByMouse, game.SteerByGamepad]);
        var direction = random.Direction();
        Tell($"{steer.Method.Name} {direction:F1}");
        if (random.Chance(0.7f))
            game.StopSteering();

        steer(direction);
        Pass(random.Between(0, 1.5f));
    }

    private void MashGamepad()
    {
        var buttons = (PadButtons)random.Next((int)PadButtons.Select * 2);
        (game.Input.HasGamepad, game.Input.PadButtons) = (random.Chance(0.7f), buttons);
        Tell(game.Input.HasGamepad ? "mashes the gamepad" : "unplugs the gamepad");
        game.Step(random.Next(1, 10));
        game.Input.PadButtons = PadButtons.None;
    }

    private void SwitchFocus()
    {
        Tell(GameLoop.HasFocus ? "turns to another window" : "comes back");
        GameLoop.SetFocus(!GameLoop.HasFocus);
        Pass(random.Between(0, 1));
    }

    private void Minimise()
    {
        var away = TimeSpan.FromSeconds(random.Pick([1, 90, 100_000, -4_000]));
        Tell($"minimises the window while the calendar moves by {away}");
        GameLoop.SetFocus(false);
        GameLoop.SetPaused(true);
        game.Step(random.Next(3));
        game.ClockOffset += away;
        GameLoop.SetFocus(true);
        GameLoop.SetPaused(false);
        game.Step();
    }

    private void Dawdle()
    {
        var seconds = random.Pick([0.3f, 0.3f, 1, 1, 1, 4]) * random.NextSingle();
        Tell($"waits {seconds:0.00} s");
        Pass(seconds);
    }

    /// <summary>A reward takes more patience than chance would muster.</summary>
    private void SitThroughAd()
    {
        Tell("sits through the advertisement");
        while (game.Ads.IsAdCardOpen && !game.Ads.AdExchange.card.HasPaid)
            game.Step();
    }

    private void LetGo()
    {
        if (game.Input.IsPointerDown)
            game.Release();
    }
}
