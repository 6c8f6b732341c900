namespace Quendral.Scripts.Characters;

// Level 17: the thug picking on a small boy in the street. A ball or a twig only angers him,
// words are wasted on him, a lollipop wins him over. The item handlers test no level.
public sealed partial class LiuMang
{
    partial void TakeCuJu()
    {
        CloseObj("XiaoFen");
        OpenObj("XiaoFenReng");
        OpenObj("Qiu");
        StartDelety(0.7f, () =>
        {
            CloseImage(SceneObject);
            OpenObj("LiuMangAngry");
            StartDelety(1f, () => StreetStrikeBack("XiaoFenReng", "国足"));
        });
    }

    partial void TakeShuZhi()
    {
        CloseObj("XiaoFen");
        OpenObj("XiaoFenReng");
        OpenObj("ShuZhi");
        StartDelety(0.7f, () =>
        {
            ShowOwnImage(false);
            OpenObj("LiuMangAngry");
            StartDelety(1f, () => StreetStrikeBack("XiaoFenReng", ""));
        });
    }

    partial void ShowBangBangTang()
    {
        CloseObj("XiaoFen");
        OpenObj("XiaoFenDI");
        StartDelety(1f, () =>
        {
            ShowOwnImage(false);
            CloseObj("XiaoFenDI");
            OpenObj("XiaoFen");
            OpenObj("LiuMangTian");
            StartDelety(0.5f, () =>
            {
                CloseObj("XiaoNanHai");
                OpenObj("XiaoNanPao");
                MoveTo("XiaoNanPao", "XiaoNanPaoEnd", 1f, () =>
                {
                    CloseObj("XiaoNanPao");
                    CloseObj("XiaoZI");
                    OpenObj("XiaoZIHong");
                    StartDelety(1f, () =>
                    {
                        OpenObj("LiuMang2");
                        StartDelety(1f, StreetAtPeace);
                    });
                });
            });
        });
    }

    // The lad keeps the boy in his arms behind the curtain: the last frame shows him comforted.
    private void StreetAtPeace()
    {
        CloseObj("LiuMang2");
        OpenObj("Hei");
        MoveTo("Hei", "HeiEnd", 1f, () =>
        {
            CloseObj("Hei");
            GameCompelete("棒棒糖");
        });

        // Comes first, while the shadow is still on its way.
        StartDelety(0.2f, () =>
        {
            CloseObj("XiaoFen");
            CloseObj("XiaoZong");
            OpenObj("XiaoZong2");
            OpenObj("XiaoFen2");
        });
    }

    public void ActionS17()
    {
        if (!TryLockInput())
        {
            return;
        }

        CloseObj("XiaoFen");
        OpenObj("XiaoFenAngry");
        StartDelety(1f, () =>
        {
            ShowOwnImage(false);
            OpenObj("LiuMangAngry");
            StartDelety(1f, () => StreetStrikeBack("XiaoFenAngry", "对牛弹琴"));
        });
    }

    // The thug strikes back and the girl is down: the common end of level 17's failures.
    private void StreetStrikeBack(string girlPose, string ending)
    {
        CloseObj("LiuMangAngry");
        CloseObj(girlPose);
        OpenObj("XiaoFenDown");
        OpenObj("LiuMangHui");
        GameOver(ending);
    }
}
