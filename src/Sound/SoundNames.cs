namespace Quendral.Sound;

/// <summary>The names of the game's sounds, as the sound types spell them.</summary>
public static class SoundNames
{
    public static IReadOnlyList<string> All { get; } =
    [
        "playButton", "CloseWindows", "GameOver", "GameCompelter", "bgm", "S24", "ChuanSong", "KaiQiang",
        "HuiJian", "SenLin", "HeLiu", "DaoDi", "JianZhong", "JianFly", "BeiXi", "HeiYing",
    ];
}
