using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// Level 15's crab. Woken before the fish has swallowed the gem, it snaps the girl's air away;
/// afterwards it pinches the fish, which spits the gem out.
/// </summary>
public sealed class PangXie : BaseProp
{
    public void ActionS15()
    {
        if (Controller is not { isGameStart: true, scene: { } scene } controller)
        {
            return;
        }

        ShowOwnImage(false);
        if (scene.num <= 0)
        {
            controller.isGameStart = false;
            OpenObj("PangXieJia");
            StartDelety(1f, () =>
            {
                CloseObj("XiaoFenPao");
                OpenObj("XiaoFenZhiXi");
                StartDelety(1f, () =>
                {
                    CloseObj("XiaoZong");
                    OpenObj("XiaoZongGanGa");
                    CloseObj("XiaoZi");
                    OpenObj("XiaoZiGanGa");
                    GameOver("窒息");
                });
            });
            return;
        }

        OpenObj("PangXie2");
        StartDelety(0.2f, () =>
        {
            CloseObj("Fish1");
            OpenObj("FishQaq");
            MoveTo("PangXieJiaYu", "PangXieJiaYuEnd", 2f, () => CloseObj("PangXieJiaYuEnd"));

            OpenObj("RedBaoShi2");
        });
    }
}
