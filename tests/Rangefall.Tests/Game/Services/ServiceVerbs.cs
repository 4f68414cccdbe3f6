using System.Text.Json;
using Quenta.Rangefall.Content.Services;
using Quenta.Rangefall.Game.Services.Advertising.Local;
using Quenta.Rangefall.Game.Services.Analytics;

namespace Quenta.Rangefall.Tests.Game.Services;

/// <summary>What the tests of the services share.</summary>
internal static class ServiceVerbs
{
    public static ServicesTable Table { get; } = ServicesTable.Load();
    public static ServicesTable.Units Primary => Table.PrimaryUnits;

    extension(GameDriver game)
    {
        /// <summary>The services alone, past their first loads, with these units having nothing to show.</summary>
        public void StartAds(params string[] missingUnits)
        {
            game.StartFramework();
            game.StartServices();
            game.Ads.SetAdOutcome(AdOutcome.Miss, missingUnits);
            game.Step(10);
        }

        /// <summary>Runs frames, without game time, until something on another thread has happened.</summary>
        public void WaitForNetwork(Func<bool> condition)
        {
            var patience = Patience.WithAnyThread(TimeSpan.FromSeconds(30));
            while (!condition())
            {
                Assert.True(patience.Verdict() is null, "The network took too long.");
                Thread.Sleep(5);
                game.Step(frameSeconds: 0);
            }
        }

        public int TimesLogged(string text) =>
            game.Log.Lines.Count(line => line.Message.Contains(text, StringComparison.Ordinal));

        /// <summary>The analytics journal, each line as "name {parameters}".</summary>
        public List<string> Journal() =>
            [
                .. File.ReadLines(game.PathOf(AnalyticsJournal.FileName))
                    .Select(line => JsonElement.Parse(line))
                    .Select(entry =>
                        $"{entry.GetProperty("name")} {entry.GetProperty("parameters")}".Replace('"', '\'')
                    ),
            ];
    }
}
