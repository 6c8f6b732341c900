using Engine.Graphics;
using Engine.Scenes;

namespace Engine.UI;

/// <summary>
/// A text label. Lines are wrapped to the object's width when <see cref="Wrap"/> is on: at
/// spaces for words, between any two characters of Chinese, Japanese and Korean text. The
/// layout is remade only when the text, size or width changes.
/// </summary>
public sealed class Label : Behaviour, IGraphic
{
    private string _text = "";
    private List<string> _lines = new();
    private float _laidOutWidth = -1;
    private float _laidOutSize = -1;
    private string _laidOutText = "";

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public float FontSize { get; set; } = 48;

    public Color Color { get; set; } = Color.Black;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Vertical placement inside the rectangle: 0 top, 0.5 middle, 1 bottom.</summary>
    public float VerticalAlign { get; set; } = 0.5f;

    public bool Wrap { get; set; } = true;

    /// <summary>The font face; empty means the world's default face.</summary>
    public string Face { get; set; } = "";

    public bool RaycastTarget { get; set; }

    public float LineSpacing { get; set; } = 1.25f;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    protected internal override Behaviour Clone()
    {
        var copy = (Label)base.Clone();
        copy._lines = new List<string>();
        copy._laidOutWidth = -1;
        return copy;
    }

    /// <summary>The wrapped lines for <paramref name="measure"/>; the same list until something changes.</summary>
    public IReadOnlyList<string> Lines(ITextMeasure measure, string face)
    {
        var width = SceneObject.Size.X;
        if (ReferenceEquals(_laidOutText, _text) && _laidOutWidth == width && _laidOutSize == FontSize)
        {
            return _lines;
        }

        _laidOutText = _text;
        _laidOutWidth = width;
        _laidOutSize = FontSize;
        TextLayout.Wrap(_text, Wrap ? width : float.PositiveInfinity, FontSize, face, measure, _lines);
        return _lines;
    }
}
