/*
 * Checks that text with invalid UTF-8 still decodes, with replacement characters in place of the
 * bad bytes and the affected lines reported. The first test calls the decoder directly; the second
 * goes through ResourceStore and looks at the warning it logs.
 */
using Engine.Resources;

namespace Engine.Tests.Resources;

public sealed class Utf8TextTests
{
    [Theory]
    [InlineData("clean text", new byte[] { 0x41, 0x3D, 0xE4, 0xBD, 0xA0, 0x0A, 0x42, 0x3D, 0x62 }, "A=你\nB=b", new int[0])]
    [InlineData("a byte-order mark", new byte[] { 0xEF, 0xBB, 0xBF, 0x41, 0x3D, 0x61 }, "A=a", new int[0])]
    [InlineData("a stray byte on line 2", new byte[] { 0x41, 0x3D, 0x61, 0x0A, 0x42, 0x3D, 0xFF, 0x0A, 0x43, 0x3D, 0x63 }, "A=a\nB=\uFFFD\nC=c", new[] { 2 })]
    [InlineData("a cut sequence on the last line", new byte[] { 0x41, 0x0D, 0x0A, 0x42, 0xE4, 0xBD }, "A\r\nB\uFFFD", new[] { 2 })]
    [InlineData("an encoded surrogate on lines 1 and 3", new byte[] { 0xED, 0xA0, 0x80, 0x0A, 0x0A, 0xC0, 0xAF }, "\uFFFD\uFFFD\uFFFD\n\n\uFFFD\uFFFD", new[] { 1, 3 })]
    public void Bad_bytes_are_replaced_and_their_lines_named(string kind, byte[] bytes, string expected, int[] badLines)
    {
        var reported = new List<int>();

        var text = Utf8Text.Decode(bytes, reported.Add);

        Assert.Equal(expected, text);
        // Not Assert.Equal, so that the message can name the case and the lines reported.
        Assert.True(badLines.SequenceEqual(reported), $"{kind}: lines {string.Join(",", reported)}");
    }

    [Fact]
    public void A_text_resource_with_bad_bytes_still_loads_with_a_warning_naming_file_and_line()
    {
        var root = Directory.CreateTempSubdirectory("text-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "text"));
            File.WriteAllBytes(Path.Combine(root, "text", "EN.txt"), [.. "Start=Go\nQuit=Le"u8, 0xFF, .. "ave\n"u8]);
            var log = new Engine.Diagnostics.Log();
            var warnings = new List<string>();
            // Collects lines of whatever level, so Assert.Single also rules out other log output.
            log.Written += (_, text) => warnings.Add(text);
            var store = new ResourceStore(new NoPictures(), null, root, log);

            Assert.Equal("Start=Go\nQuit=Le\uFFFDave\n", store.LoadText("text/EN.txt"));
            Assert.Equal("text resource 'text/EN.txt' line 2 holds bytes that are not UTF-8; they were replaced", Assert.Single(warnings));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// The store needs a picture source, but this test loads only text.
    /// </summary>
    private sealed class NoPictures : ISpriteSource
    {
        public bool Knows(string name) => false;

        public System.Numerics.Vector2 NativeSize(string name) => default;

        public (int Width, int Height, byte[] Rgba) Render(string name) => (0, 0, []);
    }
}
