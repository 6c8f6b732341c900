namespace Quendral.Scripts.Characters;

/// <summary>
/// Level 5: three places the thug can stand ("Npc" in the middle, "LNpc" left, "RNpc" right),
/// each its own object with this script; the plank (107) dropped on the one showing decides.
/// </summary>
public sealed partial class LiuMang
{
    public void TakeMuBan()
    {
        switch (Name)
        {
            case "Npc":
                ShowNpc();
                break;
            case "LNpc":
                ShowLNpc();
                break;
            case "RNpc":
                ShowRNpc();
                break;
            default:
                // No scene belongs to another thug; the plank is already used, so at least the level goes on.
                Controller!.isGameStart = true;
                break;
        }
    }

    public void ShowNpc()
    {
        CloseObj("XiaoZi");
        OpenObj("XiaoZiZhuan2");
        StartDelety(0.2f, () =>
        {
            OpenObj("Wen1");
            StartDelety(0.5f, () =>
            {
                StopOwnAnimation();
                OpenObj("NpcCut2");
                CloseObj("XiaoZiZhuan2");
                OpenObj("XiaoZiDown");
                GameOver("激怒");
            });
        });
    }

    public void ShowRNpc()
    {
        CloseObj("XiaoZiDuo2");
        OpenObj("XiaoZiZhuan2");
        StartDelety(0.2f, () =>
        {
            OpenObj("Wen2");
            StartDelety(0.5f, () =>
            {
                OpenObj("NpcCut2");
                CloseObj("XiaoZiZhuan2");
                OpenObj("XiaoZiDown");
                GameOver("");
            });
        });
    }

    public void ShowLNpc()
    {
        CloseObj("XiaoZiDuo2");
        OpenObj("XiaoZiZhuan1");
        StartDelety(0.5f, () =>
        {
            CloseObj("XiaoZiZhuan1");
            OpenObj("XiaoZiHui");
            OpenObj("DaJi");
            StartDelety(0.3f, () =>
            {
                CloseObj("DaJi");
                ShowOwnImage(false);
                OpenObj("NpcDown");
                StartDelety(1f, () =>
                {
                    CloseObj("XiaoZong");
                    OpenObj("XiaoZongReng");
                    OpenObj("RengZhuan");
                    StartDelety(1.5f, () =>
                    {
                        CloseObj("XiaoZiHui");
                        CloseObj("RengZhuan");
                        OpenObj("XiaoZiDown");
                        GameCompelete("失忆");
                    });
                });
            });
        });
    }
}
