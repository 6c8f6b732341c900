/*
 * Checks that ShelfPacker hands out places that stay valid while its sheet grows up to a largest
 * size. The tests place boxes through TryPlace and compare the results with the packer's current
 * Width and Height.
 */
using Engine.Graphics;

namespace Engine.Tests.Graphics;

public sealed class ShelfPackerTests
{
    /// <summary>
    /// Touching edges do not count: boxes 32 wide at x 0 and x 32 are neighbours.
    /// </summary>
    private static bool Overlap((int X, int Y, int W, int H) a, (int X, int Y, int W, int H) b) =>
        a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;

    [Fact]
    public void Places_never_overlap_stay_on_the_sheet_and_keep_their_spot_as_the_sheet_grows()
    {
        var packer = new ShelfPacker(64, 32, 1024);
        // The fixed seed repeats the same boxes on each run.
        var random = new Random(7);
        var placed = new List<(int X, int Y, int W, int H)>();
        for (var i = 0; i < 400; i++)
        {
            // Glyph-like boxes: mostly one height, now and then a short or a narrow one.
            var width = random.Next(4, 57);
            // The upper bound of Next is exclusive: about a third are 6 to 19 high, the rest 48 to
            // 56.
            var height = random.Next(3) == 0 ? random.Next(6, 20) : random.Next(48, 57);
            Assert.True(packer.TryPlace(width, height, out var x, out var y));
            var box = (x, y, width, height);
            Assert.DoesNotContain(placed, other => Overlap(box, other));
            placed.Add(box);
        }

        Assert.All(placed, box => Assert.True(box.X >= 0 && box.Y >= 0 && box.X + box.W <= packer.Width && box.Y + box.H <= packer.Height));
        // The boxes cover far more than the first 64 × 32 sheet, so both sides had to grow.
        Assert.True(packer.Width > 64 && packer.Height > 32);
        Assert.True(packer.Width <= 1024 && packer.Height <= 1024);
    }

    [Theory]
    [InlineData(65, 10)]
    [InlineData(10, 65)]
    public void A_box_larger_than_the_largest_sheet_is_refused(int width, int height)
    {
        var packer = new ShelfPacker(16, 16, 64);
        Assert.False(packer.TryPlace(width, height, out _, out _));
        // The refusal must leave the packer usable: a box of exactly the largest size still fits.
        Assert.True(packer.TryPlace(64, 64, out var x, out var y));
        Assert.Equal((0, 0), (x, y));
        Assert.False(packer.TryPlace(1, 1, out _, out _));
    }

    [Fact]
    public void The_sheet_grows_its_shorter_side_first()
    {
        var packer = new ShelfPacker(32, 32, 256);
        Assert.True(packer.TryPlace(32, 32, out _, out _));
        // With equal sides the width doubles first, giving 64 × 32; then the height is shorter and
        // doubles to 64.
        Assert.True(packer.TryPlace(32, 32, out var x, out var y));
        Assert.Equal((64, 32), (packer.Width, packer.Height));
        Assert.Equal((32, 0), (x, y));
        Assert.True(packer.TryPlace(32, 32, out _, out y));
        Assert.Equal((64, 64), (packer.Width, packer.Height));
        Assert.Equal(32, y);
    }
}
