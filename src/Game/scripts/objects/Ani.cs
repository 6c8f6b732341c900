using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// The mountain pass's opening, played by itself when the panel opens: the friends arrive, the
/// old man's shadow fells the bandit and leaves his sword lying. Input is frozen until then.
/// </summary>
public sealed class Ani : BaseProp
{
    protected override void Start()
    {
        base.Start();
        Anim();
    }

    public void Anim()
    {
        if (Controller is not { } controller)
        {
            return;
        }

        controller.isGameStart = false;
        StartDelety(1f, () =>
        {
            OpenObj("XiaoZi");
            OpenObj("XiaoFen");
            OpenObj("XiaoZong");
            StartDelety(1f, () =>
            {
                CloseObj("LaoTou");
                OpenObj("LaoTou2");
                OpenObj("Hei2");
                StartDelety(0.5f, () =>
                {
                    CloseObj("LaoTou2");
                    OpenObj("LaoTou");
                });
                MoveTo("Hei2", "Hei3", 1f, () =>
                {
                    CloseObj("Hei2");
                    CloseObj("NanEr2");
                    OpenObj("NanEeDown");
                    OpenObj("Jian");
                    controller.isGameStart = true;
                });
                StartDelety(0.5f, () =>
                {
                    CloseObj("NanEr");
                    OpenObj("NanEr2");
                });
            });
        });
    }
}
