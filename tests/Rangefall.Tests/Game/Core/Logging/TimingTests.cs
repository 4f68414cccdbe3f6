/*
 * Checks the timed developer log and the three search loops of AlgorithmChecker through what they
 * leave behind: the messages in the game's log and the text of the labels. Exact times vary from
 * run to run, so they are matched by pattern only.
 */
using Quenta.Rangefall.Engine.UI;
using Quenta.Rangefall.Game.Core.Logging;

namespace Quenta.Rangefall.Tests.Game.Core.Logging;

public sealed class TimingTests
{
    [Fact]
    public void A_timed_line_carries_a_time_only_once_its_checkpoint_is_set() =>
        Sandbox.Bare(static game =>
        {
            NWDebug.StartLog("job", useTimeChecker: true);
            // Lets a little real time pass between the start of the job and the lines that report
            // a time.
            Thread.Sleep(3);
            NWDebug.GreenLog("early", useTimeChecker: true);
            NWDebug.RedLog("marks", useTimeChecker: true);
            NWDebug.OrangeLog("after", useTimeChecker: true);
            NWDebug.EndLog("job");

            const string Time = @"<color=#ffd900>\[ IN [\d.]+s\]</color>";
            // Only the last four lines are taken, which leaves out the one from StartLog. The time
            // stands before the text in the red line and after it in the orange one.
            Assert.Collection(
                game.Log.Lines.TakeLast(4).Select(line => line.Message),
                line => Assert.EndsWith("</b> early</color>", line),
                line => Assert.Matches($"</b> {Time}  marks", line),
                line => Assert.Matches($"</b> after{Time}", line),
                line => Assert.Matches($@"\[job{Time}\]</color>=+\[END\]", line)
            );
        });

    [Fact]
    public void The_three_searches_agree_and_stop_at_the_number_wanted() =>
        Sandbox.Bare(static game =>
        {
            // Asking for 9 runs through the whole list, while asking for 2 must stop early. Four
            // of the numbers lie from 2 to 8 with both ends counted, so a result of 3 shows that
            // one end is left out.
            foreach (var (wanted, found) in new[] { (9, 3), (2, 2) })
            {
                Label[] outputs = [new(), new(), new()];
                var checker = new AlgorithmChecker
                {
                    checkList = [1, 2, 5, 6, 8],
                    minFindVal = 2,
                    maxFindVal = 8,
                    NumValueToFind = wanted,
                    ForOutput = outputs[0],
                    ForeachOutPut = outputs[1],
                    LinqOutput = outputs[2],
                    ForTimeCounter = new(),
                    ForeachTimeCounter = new(),
                    LinqTimeCounter = new(),
                };
                Props.Place(checker, Vector3.Zero);
                game.Step();

                Assert.All(outputs, label => Assert.StartsWith($"Found {found} values", label.Text));
            }
        });
}
