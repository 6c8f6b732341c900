using Engine.UI;

namespace Engine.Tests.UI;

public sealed class TextLayoutTests
{
    // Every character is one font size wide, so a width of 6 holds six characters.
    private sealed class EvenWidths : ITextMeasure
    {
        public float Width(string face, string text, float fontSize) => text.Length * fontSize;
    }

    [Theory]
    [InlineData("サブキャラ（男）", "サブキャラ|（男）")]
    [InlineData("はいと言っ「そう」", "はいと言っ|「そう」")]
    public void AnOpeningBracketMovesToTheNextLineWithWhatItOpens(string text, string expected)
    {
        var lines = new List<string>();

        TextLayout.Wrap(text, 6, 1, "face", new EvenWidths(), lines);

        Assert.Equal(expected, string.Join("|", lines));
    }
}
