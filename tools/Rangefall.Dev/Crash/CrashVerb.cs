using System.CommandLine;
using Quenta.Rangefall.Dev.Verbs;

namespace Quenta.Rangefall.Dev.Crash;

/// <summary>
/// Kills the game for real at every rename of every deed in turn, and at random moments, restarts it on what is left,
/// and sees that it holds what the player had before the deed or all that the deed brings.
/// </summary>
public sealed class CrashVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Decides the random moments and the luck of the game.",
            DefaultValueFactory = _ => 1,
        };
        var kills = new Option<int?>("--kills")
        {
            Description = "At least one at each rename of each deed, by default.",
        };
        var deed = new Option<string?>("--deed") { Hidden = true };
        var folder = new Option<string?>("--folder") { Hidden = true };
        var inspect = new Option<bool>("--inspect") { Hidden = true };

        var command = new Command("crash", "Real kills of a game at each step of each deed, and a restart after each.")
        {
            seed,
            kills,
            deed,
            folder,
            inspect,
        };
        command.SetAction(options =>
            options.GetValue(inspect) ? Inspector.Run(options.GetValue(seed))
            : options.GetValue(deed) is { } name ? Victim.Run(name, options.GetValue(folder)!, options.GetValue(seed))
            : new Killer(options.GetValue(seed)).Run(options.GetValue(kills))
        );
        return command;
    }
}
