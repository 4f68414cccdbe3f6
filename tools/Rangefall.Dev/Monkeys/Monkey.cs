using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Engine.Hosting;
using Quenta.Rangefall.Engine.Input;

namespace Quenta.Rangefall.Dev.Monkeys;

/// <summary>
/// Does anything that a player and a desktop could do to a started game, in any order and at any frame rate. It
/// checks the <see cref="Invariants"/> after every move and takes the <see cref="WayBack"/> every minute or so.
/// </summary>
public sealed partial class Monkey
{
    private const float MeanSecondsBetweenChecks = 70;
    private const float PoseCheckChance = 0.1f;
    private const float PatienceChance = 0.4f;
    private const float MoodChangeChance = 0.02f;

    private readonly GameDriver game;
    private readonly Random random;
    private readonly WayBack wayBack;
    private readonly Move[] inMenus;
    private readonly Move[] inLevels;
    private readonly Func<float>[] tempos;

    private Func<float> tempo = Steady;
    private double nextCheck;

    /// <summary>The share of clicks that go to a button which leads on to a level.</summary>
    private float eagerness;

    public Monkey(GameDriver game, Random random)
    {
        (this.game, this.random) = (game, random);
        wayBack = new WayBack(game);
        wayBack.Pressing += button => Tell($"  presses {Situation.NameOf(button)}");

        Move[] anywhere =
        [
            new(3, ClickAnywhere),
            new(3, Drag),
            new(1, TurnWheel),
            new(1, HoldOrLetGo),
            new(1, MashGamepad),
            new(0.7f, SwitchFocus),
            new(0.5f, Minimise),
        ];
        inMenus =
        [
            .. anywhere,
            new(50, PressButton),
            new(4, Frenzy),
            new(8, FollowHand),
            new(8, Dawdle),
            new(1, Steer),
        ];
        inLevels =
        [
            .. anywhere,
            new(2, PressButton),
            new(2, Dawdle),
            new(6, Steer),
            new(20, Advance),
            new(3, VisitChest),
            new(0.5f, Perish),
        ];
        tempos =
        [
            Steady,
            Steady,
            () => 1f / 144,
            () => 1f / 24,
            () => random.Between(0.002f, 0.06f),
            () => random.Chance(0.05f) ? random.Pick([0, 0.25f, 3]) : GameDriver.FrameSeconds,
        ];
        game.FrameLength = NextFrame;
    }

    /// <summary>Raised with a few words on each move, before it is made.</summary>
    public event Action<string>? Moved;

    /// <summary>As the game counts them: a stall is one long frame, and nothing passes while it is minimised.</summary>
    public double SecondsPlayed { get; private set; }

    private readonly Dictionary<string, int> timesPressed = [];

    /// <summary>Leaves the game as it stands when the time is up, with the pointer or keys held or not.</summary>
    /// <exception cref="UnsoundException"/>
    /// <exception cref="StuckException"/>
    public void Play(float seconds, Func<bool>? until = null)
    {
        for (var end = SecondsPlayed + seconds; SecondsPlayed < end && until?.Invoke() is not true; )
        {
            if (nextCheck == 0)
                nextCheck = SecondsPlayed + random.Between(0, 2 * MeanSecondsBetweenChecks);
            if (random.Chance(MoodChangeChance))
                (tempo, eagerness) = (random.Pick(tempos), random.Pick([0, 0.2f, 0.7f, 0.9f]));

            if (SecondsPlayed >= nextCheck)
                ProveNotStuck();
            else if (game.Ads.IsAdCardOpen && random.Chance(PatienceChance))
                SitThroughAd();
            else
                Choose(Situation.IsInPlay(game) ? inLevels : inMenus).Make();

            Invariants.CheckAlways(game);
            if (random.Chance(PoseCheckChance))
                Invariants.CheckPoses();
        }
    }

    private static float Steady() => GameDriver.FrameSeconds;

    private float NextFrame()
    {
        var seconds = tempo();
        SecondsPlayed += GameLoop.IsPaused ? 0 : Math.Min(seconds, Clock.LongestFrame);
        return seconds;
    }

    private Move Choose(Move[] moves)
    {
        var draw = random.Between(0, moves.Sum(move => move.Weight));
        return moves.FirstOrDefault(move => (draw -= move.Weight) <= 0) ?? moves[^1];
    }

    private void ProveNotStuck()
    {
        Tell("looks for the way back to a level");
        (tempo, nextCheck, game.Input.PadButtons) = (Steady, 0, PadButtons.None);
        GameLoop.SetFocus(true);
        wayBack.Walk();
        if (random.Chance(0.3f))
            ProveRoomCanBeLeft();
    }

    private void Tell(string move) => Moved?.Invoke(move);

    private void Pass(float seconds)
    {
        for (var end = SecondsPlayed + seconds; SecondsPlayed < end; )
            game.Step();
    }

    private sealed record Move(float Weight, Action Make);
}
