/*
 * Checks that a window's placement survives a save and load, and that unusable contents are
 * ignored. Tests write the file through WindowMemory.Save or directly, load it against two fixed
 * screens, and collect warnings in a list. Each test has its own temporary folder, deleted by
 * Dispose.
 */
using Engine.Platform;

namespace Engine.Tests.Platform;

public sealed class WindowMemoryTests : IDisposable
{
    /// <summary>
    /// Side by side: the second screen starts at x 1920, where the first ends, and is smaller.
    /// </summary>
    private static readonly ScreenArea[] TwoScreens = [new(0, 0, 1920, 1080), new(1920, 0, 1280, 1024)];

    private readonly string _folder = Directory.CreateTempSubdirectory("quendral-window-").FullName;
    private readonly List<string> _warnings = new();

    /// <summary>
    /// Hides System.IO.File inside this class, so file calls here need the full name.
    /// </summary>
    private string File => Path.Combine(_folder, WindowMemory.FileName);

    [Theory]
    [InlineData(100, 50, 540, 960, false)]
    [InlineData(2000, 10, 600, 900, true)]
    public void A_saved_placement_comes_back_as_it_was(int x, int y, int width, int height, bool fullscreen)
    {
        var placement = new WindowPlacement(x, y, width, height, fullscreen);
        WindowMemory.Save(File, placement, _warnings.Add);

        Assert.Equal(placement, WindowMemory.Load(File, TwoScreens, 270, 480, _warnings.Add));
        Assert.Empty(_warnings);
        // No temporary file may remain beside the saved one.
        Assert.Equal([WindowMemory.FileName], Directory.GetFiles(_folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// The first string only names the case in a failure message. At x -3000 the window ends at
    /// -2460, left of both screens. At y -900 its lowest 60 pixels are still on screen, but the
    /// title bar is out of reach, so mere overlap is not enough.
    /// </summary>
    public static TheoryData<string, string> Unusable => new()
    {
        { "damaged", "{\"x\": 10, \"y\": 10, \"width\": 540" },
        { "not an object", "[1, 2, 3]" },
        { "a field missing", "{\"x\": 10, \"y\": 10, \"width\": 540, \"height\": 960}" },
        { "a field of the wrong type", "{\"x\": \"ten\", \"y\": 10, \"width\": 540, \"height\": 960, \"fullscreen\": false}" },
        { "binary", "\u0000\u00ff\u0001" },
        { "off every screen", "{\"x\": -3000, \"y\": 200, \"width\": 540, \"height\": 960, \"fullscreen\": false}" },
        { "title bar above the screens", "{\"x\": 100, \"y\": -900, \"width\": 540, \"height\": 960, \"fullscreen\": false}" },
        { "smaller than the window may be", "{\"x\": 100, \"y\": 100, \"width\": 20, \"height\": 30, \"fullscreen\": false}" },
        { "absurdly large", "{\"x\": 0, \"y\": 0, \"width\": 90000, \"height\": 90000, \"fullscreen\": false}" },
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void An_unusable_remembered_window_is_ignored_with_one_warning(string what, string content)
    {
        System.IO.File.WriteAllText(File, content);

        Assert.Null(WindowMemory.Load(File, TwoScreens, 270, 480, _warnings.Add));
        // Assert.True is used because it can carry the case name.
        Assert.True(_warnings.Count == 1, what);
    }

    [Fact]
    public void No_file_yet_means_the_default_without_a_warning_and_the_default_is_centred()
    {
        Assert.Null(WindowMemory.Load(File, TwoScreens, 270, 480, _warnings.Add));
        Assert.Empty(_warnings);
        // Half the space left over on each side: (1920 - 540) / 2 = 690 and (1080 - 960) / 2 = 60.
        Assert.Equal(new WindowPlacement(690, 60, 540, 960, false), WindowMemory.Centred(TwoScreens[0], 540, 960));
        // The screen's own offset is added: 1920 + (1280 - 540) / 2 = 2290.
        Assert.Equal(new WindowPlacement(2290, 32, 540, 960, false), WindowMemory.Centred(TwoScreens[1], 540, 960));
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
