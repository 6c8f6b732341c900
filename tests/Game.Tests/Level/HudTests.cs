/*
 * Checks the speech display: text revealed character by character, the portrait that appears and
 * fades, and the static instance. The constructor builds a small scene with a label, a portrait
 * and a hidden panel, and since xUnit creates a new object for each test case, no text or fade
 * carries over. The tests call HUD directly, step the world frame by frame and read the label, the
 * portrait and the panel.
 */
using Engine.Scenes;
using Engine.UI;
using Quendral.Level;

namespace Quendral.Tests.Level;

public sealed class HudTests : IDisposable
{
    private readonly LevelWorld _world = new();
    private HUD _hud = null!;
    private Label _label = null!;
    private Image _portrait = null!;
    private SceneObject _panel = null!;

    public HudTests() => _world.Load(LevelWorld.Gameplay, Build);

    public void Dispose() => _world.Dispose();

    // Character k is due at 0.06 k s and shows on the first frame at or after it; the steps do not drift.
    [Theory]
    [InlineData(0, "一")]
    [InlineData(3, "一")]
    [InlineData(4, "一二")]
    [InlineData(7, "一二")]
    [InlineData(8, "一二三")]
    [InlineData(25, "一二三四五六七")]
    [InlineData(26, "一二三四五六七八")]
    [InlineData(28, "一二三四五六七八")]
    [InlineData(29, "一二三四五六七八")]
    public void The_typewriter_shows_one_character_every_six_hundredths_of_a_second(int frames, string shown)
    {
        var reveal = _hud.ReadDescription("一二三四五六七八");
        Assert.True(_panel.ActiveSelf);

        // The second character is due at 0.06 s, which is 3.6 frames, so it shows on frame 4; the
        // third is due at 7.2 frames and shows on frame 8.
        _world.Step(frames);

        Assert.Equal(shown, _label.Text);
        // The last character is due at 0.42 s and the routine ends at 0.48 s (frame 29).
        Assert.Equal(frames < 29, reveal.IsRunning);
    }

    [Fact]
    public void A_two_character_text_ends_one_wait_after_its_last_character()
    {
        var reveal = _hud.ReadDescription("ab");
        Assert.Equal("a", _label.Text);

        var shownAt = _world.FramesUntil(() => _label.Text == "ab");
        // FramesUntil counts from its own call, so the earlier count is added to measure from the
        // start of the text.
        var endedAt = shownAt + _world.FramesUntil(() => !reveal.IsRunning);

        // Frame 4, about 0.0667 s, is the first past 0.06 s, and frame 8, about 0.1333 s, is the
        // first past 0.12 s.
        Assert.Equal(LevelWorld.Frames(0.0667f), shownAt);
        Assert.Equal(LevelWorld.Frames(0.1333f), endedAt);
    }

    [Fact]
    public void EndSpeak_clears_the_label_and_hides_the_portrait_after_the_fade_keeping_the_panel()
    {
        _hud.PlayerSpeak("XiaoFen", "你好");
        // One second is well past the 0.12 s the two characters need, so the reveal has ended
        // before EndSpeak is called.
        _world.Seconds(1);
        Assert.True(_portrait.SceneObject.ActiveSelf);
        Assert.NotNull(_portrait.Sprite);

        _hud.EndSpeak();
        Assert.Equal("", _label.Text);
        var hiddenAt = _world.FramesUntil(() => !_portrait.SceneObject.ActiveSelf);

        // Eleven alpha steps 0.02 s apart: hidden on the first frame at or after 0.22 s.
        Assert.Equal(14, hiddenAt);
        Assert.Equal(0f, _portrait.Color.A);
        Assert.True(_panel.ActiveSelf);
    }

    [Fact]
    public void Narration_keeps_the_portrait_and_a_missing_portrait_only_warns()
    {
        // An empty speaker name leaves the portrait as it was, which here is hidden and without a
        // sprite.
        _hud.ShowSpeak("", "旁白");
        Assert.False(_portrait.SceneObject.ActiveSelf);
        Assert.Null(_portrait.Sprite);

        // An unknown speaker does show the portrait object, but without a sprite, and the name
        // goes into a warning.
        _hud.ShowSpeak("Nobody", "谁");

        Assert.True(_portrait.SceneObject.ActiveSelf);
        Assert.Null(_portrait.Sprite);
        Assert.Contains(_world.Warnings, w => w.Contains("Nobody", StringComparison.Ordinal));
    }

    [Fact]
    public void The_instance_reads_empty_once_its_scene_is_gone()
    {
        Assert.Same(_hud, HUD.GetInstance());

        // Loading the menu removes the HUD with its scene, and GetInstance must then give null and
        // not the old object.
        _world.Load(LevelWorld.Menu, _ => { });

        Assert.Null(HUD.GetInstance());
    }

    private void Build(Engine.Scenes.Scene scene)
    {
        _panel = scene.CreateObject("DescPanel");
        _panel.SetActive(false);
        var text = scene.CreateObject("DescText");
        _label = text.AddBehaviour<Label>();
        // HUD gets no label through a field, so it is placed on the same object as the Label it
        // writes to.
        _hud = text.AddBehaviour<HUD>();
        _portrait = LevelWorld.Picture(scene, "Icon", active: false).GetBehaviour<Image>()!;
        _hud.showIcon = _portrait;
        _hud.desc_panel = _panel;
    }
}
