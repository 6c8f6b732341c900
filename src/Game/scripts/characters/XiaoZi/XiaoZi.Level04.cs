using Engine.Tweening;

namespace Quendral.Scripts.Characters;

/// <summary>Level 4: the lad minds his own business, and the girl comes over to him.</summary>
public sealed partial class XiaoZi
{
    public void ActionS4()
    {
        if (Controller is not { isGameStart: true } controller)
        {
            return;
        }

        controller.isGameStart = false;
        MoveTo("XiaoFenZhan", "XiaoFenZhanEnd", () =>
        {
            CloseObj("XiaoFenZhan");
            OpenObj("XiaoFenSmile");
            StartDelety(0.5f, () =>
            {
                OpenObj("Wen");
                MoveTo("XiaoFenSmile", "XiaoFenZhanJing", () =>
                {
                    CloseObj("XiaoZongZhan");
                    CloseObj("XiaoFenSmile");
                    OpenObj("XiaoFenZhanJing");
                    FadeOpen("XiaoZongDang", () => GameCompelete(""), 0.5f);
                    CloseImage(SceneObject);
                    OpenObj("XiaoZiZhanTeng");
                });
            });
        });
    }

    private void MoveTo(string mover, string place, Action arrived)
    {
        if (GetObj(mover) is not { } figure || GetObj(place) is not { } target)
        {
            World.Log.Warning($"XiaoZi: '{mover}' or '{place}' missing from this panel");
            return;
        }

        figure.DoMove(target.Position, 1f).OnComplete(arrived);
    }
}
