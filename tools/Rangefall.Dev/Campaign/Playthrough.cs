using Quenta.Rangefall.Dev.Bot;
using Quenta.Rangefall.Dev.Headless;
using Quenta.Rangefall.Game.Controllers.Balance;
using Quenta.Rangefall.Game.LevelSystem;
using Quenta.Rangefall.Game.LevelSystem.Data;
using Quenta.Rangefall.Game.Tutorials;
using Quenta.Rangefall.Game.UI;
using Quenta.Rangefall.Game.UI.Popups;

namespace Quenta.Rangefall.Dev.Campaign;

/// <summary>
/// One player's way through the game, by input alone. The only advertisement that it chooses to watch is the
/// revive's, so the balance that it proves does not lean on doubled rewards.
/// </summary>
public sealed partial class Playthrough(GameDriver game)
{
    /// <summary>After this many lost attempts at a level, each further one follows a replay of the level before.</summary>
    private const int LossesBeforeReplaying = 2;
    private const int MostLosses = 5;

    private readonly Spender spender = new(game);
    private readonly List<LevelReport> reports = [];
    private int frames;

    public event Action<LevelReport>? LevelEnded;

    /// <summary>None for all of them.</summary>
    public int? MostLevels { get; init; }

    /// <summary>Off, it buys nothing beyond what the tutorials make it buy.</summary>
    public bool Upgrades { get; init; } = true;

    /// <summary>The bot judges range better than a person does, so it is the novice's dodging that stands for one.</summary>
    public Reflexes Reflexes { get; init; } = Reflexes.Novice;

    private static readonly TutorialID[] Tutorials = [.. Enum.GetValues<TutorialID>().Except([TutorialID.None])];

    /// <summary>Launches the game and plays until the last level is won, or until one proves too much.</summary>
    public void Play()
    {
        (game.Bot.Reflexes, game.Log.KeepsEveryLine) = (Reflexes, false);
        game.Stepped += () => frames++;
        game.Boot();
        foreach (var (index, stop) in Route().Index())
        {
            var report = new LevelReport(stop.Name, stop.Data.Type == LevelType.Boss, stop.Data.RecommededPower);
            reports.Add(report);
            Beat(stop, earlier: index > 1 ? Route()[index - 1] : null, report);
            LevelEnded?.Invoke(report);
            if (!report.IsWon)
                return;
        }
    }

    private List<Stop> Route() =>
        [
            .. LevelController
                .LevelsDatabase.Worlds.SelectMany(
                    (world, worldIndex) => world.Levels.Select((level, index) => new Stop(worldIndex, index, level))
                )
                .Take(MostLevels ?? int.MaxValue),
        ];

    /// <param name="earlier">The level to replay for more loot; the very first is not on the map.</param>
    private void Beat(Stop stop, Stop? earlier, LevelReport report)
    {
        for (var losses = 0; losses < MostLosses && !report.IsWon; losses++)
        {
            if (losses >= LossesBeforeReplaying && earlier is not null)
            {
                report.Replays++;
                Attempt(earlier, report);
            }

            report.IsWon = Attempt(stop, report);
        }
    }

    /// <summary>From the home screen, through the level and back. Says whether it was won.</summary>
    private bool Attempt(Stop stop, LevelReport report)
    {
        Start(stop, report);
        var isWon = Fight(report);
        if (isWon)
            game.Menus.Claim();
        else
            game.Menus.GoHome();

        game.Tutorials.FollowTutorials();
        return isWon;
    }

    private void Start(Stop stop, LevelReport report)
    {
        // The first level starts by itself, and the first tutorial of the menus ends on the play button.
        if (game.IsPlaying)
            return;

        if (Upgrades)
            report.Purchases += spender.SpendAll();
        if (LevelController.CurrentLevelData != stop.Data)
            game.Menus.ChooseLevel(stop.World, stop.Level);

        game.Menus.Play();
    }

    private bool Fight(LevelReport report)
    {
        (report.Power, report.Loadout) = (BalanceController.CurrentGeneralPower, Spender.DescribeLoadout());
        var firstFrame = frames;
        game.Stepped += WatchHealth;

        var isWon = PlayLevel();
        if (!isWon && UIController.IsPopupOpen(UIPopUpType.PopupRevive))
        {
            report.Deaths++;
            game.Menus.TakeRevive();
            isWon = game.Bot.PlayLevel();
        }

        game.Stepped -= WatchHealth;
        report.Deaths += isWon ? 0 : 1;
        report.Seconds = (frames - firstFrame) * GameDriver.FrameSeconds;
        return isWon;

        void WatchHealth()
        {
            report.HealthLeft = game.Robot.CurrentHealth / game.Robot.MaxHealth;
            report.LowestHealth = Math.Min(report.LowestHealth, report.HealthLeft);
        }
    }

    private bool PlayLevel()
    {
        if (game.Tutorials.HasFinished(TutorialID.FirstLevel))
            return game.Bot.PlayLevel();

        game.Tutorials.FollowArrows();
        return game.Tutorials.HasFinished(TutorialID.FirstLevel);
    }

    /// <summary>A level and its place in the campaign.</summary>
    private sealed record Stop(int World, int Level, LevelData Data)
    {
        // The first world counts from its tutorial level, 0.
        public string Name => $"{Data.World} {(World == 0 ? Level : Level + 1)}";
    }
}
