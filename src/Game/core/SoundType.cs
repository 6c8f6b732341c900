/*
 * GameSounds looks up each clip by its member's name here, so names must match the clips.
 */
namespace Quendral.Core;

public enum SoundType
{
    playButton = 0,
    CloseWindows = 1,
    GameOver = 2,
    GameCompelter = 3,
    bgm = 4,
    S24 = 5,
    ChuanSong = 6,
    KaiQiang = 7,
    HuiJian = 8,
    SenLin = 9,
    HeLiu = 10,
    DaoDi = 11,
    JianZhong = 12,
    JianFly = 13,
    BeiXi = 14,
    HeiYing = 15,
}
