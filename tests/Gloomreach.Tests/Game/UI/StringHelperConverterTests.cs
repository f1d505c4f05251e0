/*
 * Checks the exact text that StringHelperConverter gives for shortened numbers and for durations,
 * edge values included.
 */
namespace Gloomreach.Tests.Game.UI;

public sealed class StringHelperConverterTests
{
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1_999, "1k")]
    [InlineData(999_999, "999k")]
    [InlineData(1_000_000, "1m")]
    [InlineData(int.MaxValue, "2147m")]
    public void LargeNumbersAreCutNotRounded(int number, string expected) =>
        Assert.Equal(expected, StringHelperConverter.ConvertIntToShortString(number));

    /// <summary>
    /// 90,069.9 s is 25 h 1 min 9.9 s, so the hours wrap at 24 and the fraction is dropped. Minutes
    /// shown alone keep their colon.
    /// </summary>
    [Theory]
    [InlineData(90_069.9f, true, true, true, "01:01:09")]
    [InlineData(3_725, false, true, false, "02:")]
    public void ADurationShowsOnlyTheChosenComponents(float time, bool hours, bool minutes, bool seconds, string expected) =>
        Assert.Equal(expected, StringHelperConverter.ParseLeftTime(time, hours, minutes, seconds));
}
