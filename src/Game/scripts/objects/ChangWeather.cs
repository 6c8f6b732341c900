using Quendral.Level;

namespace Quendral.Scripts.Objects;

/// <summary>
/// Level 9's weather charm: two icons, "Qing" (clear) and "Xue" (snow), each with this script;
/// the shown one is the weather now, and a tap on it turns the weather to the other.
/// </summary>
public sealed class ChangWeather : BaseProp
{
    public const string Clear = "Qing";
    public const string Snow = "Xue";

    public void ActionS9()
    {
        if (Controller is not { isGameStart: true })
        {
            return;
        }

        ShowOwnImage(false);
        if (Name == Clear)
        {
            Show(Snow);
            CloseObj("Qing1");
            OpenObj("Xue1");
            if (IsOpen("DangBanOpenQing"))
            {
                CloseObj("DangBanOpenQing");
                OpenObj("DangBanOpenXue");
                OpenObj("XiaXue");
                if (IsOpen("Pen2"))
                {
                    SnowedPen.Start(this);
                }
            }
        }
        else
        {
            Show(Clear);
            CloseObj("Xue1");
            OpenObj("Qing1");
            if (IsOpen("DangBanOpenXue"))
            {
                OpenObj("DangBanOpenQing");
                CloseObj("DangBanOpenXue");
                CloseObj("XiaXue");
                if (IsOpen("Pen2"))
                {
                    SnowedPen.Cancel();
                }
            }
        }
    }

    private void Show(string icon)
    {
        if (IsOpen(icon))
        {
            ShowImage(icon, true);
        }
        else
        {
            OpenObj(icon);
        }
    }
}
