namespace PictureHunt.Desktop.Tests;

public class TextLayoutTests
{
    // One unit per character, so widths read as character counts.
    private static List<string> Lines(string text, float width) => TextLayout.Lines(text, width, s => s.Length);

    public static TheoryData<string, float, string[]> Cases => new()
    {
        { "", 10, [""] },
        { "find the apple", float.PositiveInfinity, ["find the apple"] },
        { "find the apple", 14, ["find the apple"] },
        { "find the apple", 13, ["find the", "apple"] },
        { "find the apple", 8, ["find the", "apple"] },
        { "find the apple", 4, ["find", "the", "apple"] },
        // A word wider than the line keeps a line of its own rather than being cut.
        { "a watermelon b", 5, ["a", "watermelon", "b"] },
        { "one\ntwo", float.PositiveInfinity, ["one", "two"] },
        { "one\r\ntwo", float.PositiveInfinity, ["one", "two"] },
        { "one\n\ntwo", float.PositiveInfinity, ["one", "", "two"] },
        { "one two\nthree four", 7, ["one two", "three", "four"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void BreaksAtLineBreaksAndBetweenWordsPastTheWidth(string text, float width, string[] expected) =>
        Assert.Equal(expected, Lines(text, width));

    [Fact]
    public void MeasuresWhatTheMeasureSaysNotTheCharacterCount()
    {
        // Wide letters: each "W" is three units, everything else one.
        static float Measure(string s) => s.Sum(c => c == 'W' ? 3f : 1f);
        Assert.Equal(["WW", "ii ii"], TextLayout.Lines("WW ii ii", 6, Measure));
    }
}
