namespace Quendral.Scripts.Characters;

/// <summary>Level 3: the man by the wall cries when the girl pesters him; wine makes him generous.</summary>
public sealed partial class Npc
{
    public void ActionS3()
    {
        if (!TryLockInput())
        {
            return;
        }

        Swap("XiaoFenZhan", "XiaoFenZhanGanGa");
        Swap("XiaoFenZhanNo", "XiaoFenZhanNoGanGa");
        ShowOwnImage(false);
        OpenObj("NpcCry");
        GameOver("坏姐姐");
    }

    public void TakeJiu()
    {
        ShowOwnImage(false);
        OpenObj("ShenMiHe");
        StartDelety(1f, () =>
        {
            CloseObj("ShenMiHe");
            ShowOwnImage(true);
            StartDelety(1f, () =>
            {
                ShowOwnImage(false);
                OpenObj("ShenMiKanYue");
                OpenObj("YIn3");
            });
        });
    }

    // Only the girl's pose that is on screen changes.
    private void Swap(string shown, string instead)
    {
        if (GetObj(shown) is { ActiveSelf: true } pose)
        {
            pose.SetActive(false);
            OpenObj(instead);
        }
    }
}
