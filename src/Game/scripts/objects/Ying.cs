/*
 * Routes a dropped item to its Take method, which goes by the object's own Name to choose between
 * Offer, Offend and doing nothing. Offer raises the count kept in the controller's scene and lets
 * Cheack decide whether the happy ending starts. Both endings clear isGameStart first, then run
 * through timed picture swaps to GameCompelete or GameOver.
 */
using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// An offering place before the temple statue ("AppleArea", "BananaArea" or "LuArea", the
/// censer). Each right offering counts in the panel's counter and the item stays in the bar;
/// the third brings XiaoZi's memory back. A fruit on the other fruit's plate angers the statue.
/// </summary>
public sealed class Ying : BaseProp
{
    public const int Banana = 146;
    public const int Apple = 109;
    public const int Incense = 145;
    public const int OfferingsNeeded = 3;

    public override void PlayAction()
    {
        base.PlayAction();
        ConstainIdRepeat(Banana, TakeXiangJiao);
        ConstainIdRepeat(Apple, TakeApple);
        ConstainIdRepeat(Incense, TakeXiang);
    }

    public void TakeXiangJiao()
    {
        if (Name == "AppleArea")
        {
            Offend("Banana3");
        }
        else if (Name == "BananaArea")
        {
            Offer("Banana2");
        }
    }

    public void TakeApple()
    {
        if (Name == "AppleArea")
        {
            Offer("Apple2");
        }
        else if (Name == "BananaArea")
        {
            Offend("Apple3");
        }
    }

    /// <summary>
    /// Incense on a fruit plate neither counts nor offends, and the same goes for fruit on the
    /// censer.
    /// </summary>
    public void TakeXiang()
    {
        if (Name == "LuArea")
        {
            Offer("Xiang");
        }
    }

    public void Cheack()
    {
        // A missing controller or scene fails this pattern too; counts of 1 and 2 return, 3 goes
        // on.
        if (Controller is not { scene.num: >= OfferingsNeeded } controller)
        {
            return;
        }

        controller.isGameStart = false;
        CloseObj("XiaoZi");
        OpenObj("XiaoZi3");
        StartDelety(1f, () =>
        {
            CloseObj("XiaoZi3");
            OpenObj("XiaoZiFu");
            StartDelety(3f, () =>
            {
                CloseObj("XiaoZiFu");
                OpenObj("XiaoZi2");
                StartDelety(1f, () =>
                {
                    CloseObj("XiaoFen");
                    OpenObj("XiaoFenCry");
                    StartDelety(1f, Embrace);
                });
            });
        });
    }

    /// <summary>
    /// Runs 1 + 3 + 1 + 1 = 6 seconds after the third offering. The level is completed at once,
    /// while the statue starts fading a second later.
    /// </summary>
    private void Embrace()
    {
        CloseObj("XiaoZi2");
        CloseObj("XiaoFenCry");
        OpenObj("XiaoZiBao");
        CloseObj("XiaoZong");
        OpenObj("XiaoZonSmile");
        StartDelety(1f, () => FadeClose("Fo", null, 1f, true));
        GameCompelete("恢复");
    }

    private void Offer(string shown)
    {
        if (Controller?.scene is not { } scene)
        {
            return;
        }

        scene.num++;
        OpenObj(shown);
        // Has to follow the increment, since Cheack reads the new count.
        Cheack();
    }

    private void Offend(string shown)
    {
        TakeAway();
        if (Controller is { } controller)
        {
            // Cleared before the 1.5 second wait, so scripts that check this flag stay idle until
            // GameOver.
            controller.isGameStart = false;
        }

        OpenObj(shown);
        CloseObj("Fo");
        OpenObj("FoNu");
        OpenObj("Dian");
        StartDelety(1.5f, () =>
        {
            CloseObj("Dian");
            CloseObj("XiaoFen");
            OpenObj("XiaoFenDian");
            CloseObj("XiaoZi");
            OpenObj("XiaoZiGanGa");
            CloseObj("XiaoZong");
            OpenObj("XiaoZongGanGa");
            GameOver("不敬");
        });
    }
}
