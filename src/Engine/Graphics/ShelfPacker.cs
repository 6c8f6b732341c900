namespace Engine.Graphics;

/// <summary>
/// Places rectangles into a sheet that grows as they come, in rows ("shelves") as tall as their
/// tallest box. A place once given never moves: the sheet only grows to the right and downwards,
/// doubling its shorter side, so what is already on it stays valid. Glyphs of one size fill their
/// shelves well, which is what it is for.
/// </summary>
public sealed class ShelfPacker
{
    private readonly List<Shelf> _shelves = [];
    private readonly int _maxSide;

    private struct Shelf(int y, int height)
    {
        public readonly int Y = y;
        public readonly int Height = height;
        public int UsedWidth;
    }

    public ShelfPacker(int width, int height, int maxSide)
    {
        if (width <= 0 || height <= 0 || width > maxSide || height > maxSide)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"a sheet of {width} × {height} does not fit in {maxSide}");
        }

        Width = width;
        Height = height;
        _maxSide = maxSide;
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The top-left corner of a free <paramref name="width"/> × <paramref name="height"/> area, growing the sheet if need be; false when even the largest sheet is full.</summary>
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        while (true)
        {
            if (TryPlaceInSheet(width, height, out x, out y))
            {
                return true;
            }

            if (!Grow())
            {
                return false;
            }
        }
    }

    private bool TryPlaceInSheet(int width, int height, out int x, out int y)
    {
        // The first shelf tall enough with room left, wasting no more than a third of its height.
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (height <= shelf.Height && height * 3 >= shelf.Height * 2 && shelf.UsedWidth + width <= Width)
            {
                x = shelf.UsedWidth;
                y = shelf.Y;
                shelf.UsedWidth += width;
                _shelves[i] = shelf;
                return true;
            }
        }

        var top = _shelves.Count == 0 ? 0 : _shelves[^1].Y + _shelves[^1].Height;
        if (width <= Width && top + height <= Height)
        {
            _shelves.Add(new Shelf(top, height) { UsedWidth = width });
            x = 0;
            y = top;
            return true;
        }

        x = y = 0;
        return false;
    }

    private bool Grow()
    {
        if (Width <= Height && Width * 2 <= _maxSide)
        {
            Width *= 2;
            return true;
        }

        if (Height * 2 <= _maxSide)
        {
            Height *= 2;
            return true;
        }

        return false;
    }
}
