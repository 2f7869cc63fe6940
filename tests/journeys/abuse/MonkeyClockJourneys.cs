namespace BloomDrop.Journeys;

/// <summary>A countdown ticks between the shown reading and the fresh one; a minute apart is a change.</summary>
public sealed class MonkeyClockJourneys
{
    [Theory]
    [InlineData("00:57", "00:56", true)]
    [InlineData("00 : 57", "00 : 56", true)]
    [InlineData("01 : 00 : 05", "01 : 00 : 04", true)]
    [InlineData("00 : 57", "03 : 10", false)]
    [InlineData("12:00", "14:00", false)]
    [InlineData("00 : 57", "00 57", false)]
    public void The_monkey_reads_a_clock_to_the_minute_however_its_colons_are_spaced(
        string shown, string fresh, bool alike)
    {
        Assert.Equal(alike, TimeText.AlikeToTheMinute(shown, fresh));
    }
}
