
namespace Quendral.Scripts.Characters;

// Level 14: the rifle thrown into the river calls the god up with three rifles. Claiming the
// gold one angers him into a flood that sweeps the riverbank clear; any other choice sends him
// down again, and a moment later all three rifles lie on the bank.
public sealed partial class HeBo
{
    public const string GoldRifle = "JinJu";

    partial void TakeJu()
    {
        SceneObject.SetActive(false);
        OpenObj("HeBo");
        ShowHeBo();
    }

    public void ClickJu()
    {
        if (Controller is not { isGameStart: true } controller)
        {
            return;
        }

        if (Name != GoldRifle)
        {
            ShowOwnImage(false);
            HideHeBo();
            StartDelety(1f, () => OpenObj("AllJu"));
            return;
        }

        controller.isGameStart = false;
        BurstIntoFlames();
        StartDelety(1f, () =>
        {
            OpenObj("Water");
            StartDelety(2f, () =>
            {
                CloseObj("XiiaoZi");
                CloseObj("XiaoFen");
                CloseObj("NanEr");
                CloseObj("XiaoZong");
                CloseObj("LaoTou");
                SceneObject.SetActive(false);
                GameCompelete("");
            });
        });
    }
}
