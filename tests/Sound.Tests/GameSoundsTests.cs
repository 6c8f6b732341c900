/*
 * Checks the generated game sounds for completeness, length, loudness, clean looping and
 * repeatable output. The fixture loads the bank once and collects its warnings, and the tests
 * share that result read-only. Only the repeatability test loads a second bank to compare with the
 * first.
 */
using Engine.Audio;

namespace Quendral.Sound.Tests;

public sealed class GameSoundsFixture
{
    /// <summary>
    /// Property initialisers run before the constructor body, so Warnings already exists when Load
    /// starts adding to it.
    /// </summary>
    public GameSoundsFixture() => Bank = SoundBank.Load(SoundFolder.Path, Warnings.Add);

    public List<string> Warnings { get; } = [];

    public SoundBank Bank { get; }
}

public sealed class GameSoundsTests(GameSoundsFixture game) : IClassFixture<GameSoundsFixture>
{
    private const double FullScale = short.MaxValue;

    public static TheoryData<string, double, double> Lengths => new()
    {
        { "playButton", 0.03, 0.15 },
        { "CloseWindows", 0.08, 0.4 },
        { "GameOver", 2, 3.8 },
        { "GameCompelter", 2, 3.5 },
        { "bgm", 20, 30 },
        { "S24", 0.5, 2 },
        { "ChuanSong", 0.8, 2.5 },
        { "KaiQiang", 0.2, 1.2 },
        { "HuiJian", 15, 25 },
        { "SenLin", 15, 30 },
        { "HeLiu", 8, 30 },
        { "DaoDi", 0.15, 1 },
        { "JianZhong", 0.4, 2 },
        { "JianFly", 0.2, 1 },
        { "BeiXi", 0.6, 2.5 },
        { "HeiYing", 0.3, 1.5 },
    };

    public static TheoryData<string> Loops => ["bgm", "HuiJian", "SenLin", "HeLiu"];

    [Fact]
    public void The_shipped_descriptions_load_without_warnings_and_cover_every_sound()
    {
        Assert.Empty(game.Warnings);
        // Both sides are sorted, so order is ignored but a missing or surplus name fails.
        Assert.Equal(SoundNames.All.Order(), game.Bank.Names.Order());
        Assert.Equal(16, SoundNames.All.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Each_sound_has_a_sane_level_and_length(string name, double shortest, double longest)
    {
        var clip = Clip(name);

        Assert.Equal(22050, clip.SampleRate);
        Assert.InRange(clip.Length, shortest, longest);
        // Widening to int matters: Math.Abs on a short throws for -32768.
        double peak = clip.Samples.Max(sample => Math.Abs((int)sample)) / FullScale;
        Assert.InRange(peak, 0.3, 0.95); // audible, and short of clipping
        // The mean shows whether the wave is centred on zero; 0.002 allows about 65 sample units.
        double offset = clip.Samples.Average(sample => (double)sample) / FullScale;
        Assert.InRange(offset, -0.002, 0.002);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_runs_from_its_last_sample_into_its_first_without_a_jump(string name)
    {
        var samples = Clip(name).Samples;
        var steps = new int[samples.Length - 1];
        for (int i = 1; i < samples.Length; i++)
            steps[i - 1] = Math.Abs(samples[i] - samples[i - 1]);
        Array.Sort(steps);
        // The 95th percentile of the sorted steps: with 1000 steps this is index 950. The rare
        // largest jumps therefore do not loosen the limit for the loop seam.
        int normalStep = steps[(int)(steps.Length * 0.95)];

        Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, normalStep);
    }

    [Fact]
    public void Two_loads_make_the_same_samples()
    {
        // A fresh load must match sample for sample, so any randomness in the synthesis has to be
        // repeatable.
        var again = SoundBank.Load(SoundFolder.Path, _ => { });

        Assert.All(SoundNames.All, name => Assert.Equal(Clip(name).Samples, again.Get(name)!.Samples));
    }

    private AudioClip Clip(string name) => game.Bank.Get(name) ?? throw new Xunit.Sdk.XunitException($"no clip '{name}'");
}
