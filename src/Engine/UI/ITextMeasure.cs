/*
 * Measures text width, letting TextLayout wrap without knowing the fonts.
 */
namespace Engine.UI;

public interface ITextMeasure
{
    float Width(string face, string text, float fontSize);
}
