/*
 * Checks which fields SaveJson writes and reads, using a sample whose fields each stand for one
 * rule.
 */
using Quenta.Rangefall.Engine.Storage;

namespace Quenta.Rangefall.Tests.Engine.Storage;

public class SaveJsonTests
{
    [Fact]
    public void Only_stored_fields_are_written_in_their_order_and_a_lacking_one_keeps_its_default()
    {
        // The base class's field comes first, null text becomes an empty string and the enum its
        // number; the date, the scratch field and the property are left out.
        Assert.Equal("""{"first":1,"hidden":2,"text":"","day":3,"list":[4]}""", SaveJson.Write(new Sample()));

        // Only "hidden" is taken over. The null list keeps its default of 4, and "scratch" stays 5
        // although the text offers 8.
        var read = SaveJson.Read<Sample>("""{"hidden":9,"unknown":{},"list":null,"scratch":8}""");
        Assert.Equal((1, 9, 4, 5), (read.first, read.Hidden, read.list.Single(), read.scratch));
    }

    public class SampleBase
    {
        public int first = 1;
    }

    public sealed class Sample : SampleBase
    {
        [Saved]
        private int hidden = 2;
        public string? text;
        public DayOfWeek day = DayOfWeek.Wednesday;
        public List<int> list = [4];
        public DateTime date = DateTime.MaxValue;

        [NotSaved]
        public int scratch = 5;

        public int Hidden => hidden;
    }
}
