using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>Level 11's board up in the boathouse: a dart thrown at it knocks it off and what it held falls.</summary>
public sealed class DangBan : BaseProp
{
    public const int Dart = 123;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdOnce(Dart, ShowFeiBiao);
    }

    public void ShowFeiBiao()
    {
        CloseObj("XiaoFen");
        OpenObj("XiaoFenReng");
        OpenObj("Biao");
        StartDelety(0.2f, () =>
        {
            CloseObj("XiaoFenReng");

            // The throw holds no input: a boat tapped meanwhile has taken her out of this pose.
            if (Controller is { isGameStart: true })
            {
                OpenObj("XiaoFen");
            }
        });
        StartDelety(1f, () =>
        {
            ShowOwnImage(false);
            OpenObj("TopBad");
            GetObj("Key")?.SetAsLastSibling();
            StartAnimation("Key");
        });
    }
}
