using Engine.Input;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweening;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>The first-play intro: XiaoHuang turns and runs off, the teacher runs after, then the gameplay scene reloads.</summary>
[TakesPointer]
public sealed class FirstPanel : NamedPanel
{
    public const float StartWait = 1f;
    public const float TurnTime = 1f;
    public const float XiaoHuangRunTime = 1.5f;
    public const float TeacherDelay = 0.5f;
    public const float TeacherRunTime = 3f;

    protected override void OnEnable() => StartRoutine(Intro());

    // The reload is timed by the routine, not by a tween callback, so it comes at 5.5 s even without a teacher.
    private IEnumerator<Wait> Intro()
    {
        yield return Wait.ForSeconds(StartWait);
        CloseObj("XiaoHuang");
        OpenObj("XiaoHuangTurn");
        yield return Wait.ForSeconds(TurnTime);
        CloseObj("XiaoHuangTurn");
        OpenObj("XiaoHuangRun");
        // The end marker is read once and serves both runs; without it nobody moves, but the swaps
        // and waits go on.
        var finish = GetObj("XiaoHuangRunEnd")?.Position;
        if (GetObj("XiaoHuangRun") is { } run && finish is { } runTo)
        {
            run.DoMove(runTo, XiaoHuangRunTime).OnComplete(() => run.SetActive(false));
        }

        yield return Wait.ForSeconds(TeacherDelay);
        CloseObj("Teacher");
        OpenObj("TeacherRun");
        if (finish is { } teacherTo)
        {
            GetObj("TeacherRun")?.DoMove(teacherTo, TeacherRunTime);
        }

        yield return Wait.ForSeconds(TeacherRunTime);
        CloseObj("TeacherRun");
        // The flag is stored before the reset, so the reloaded scene can already read it.
        World.Preferences.SetInt(Constant.First, 1);
        if (UIGameManager.Instance is { } controller)
        {
            controller.Reset();
        }
        else
        {
            World.Log.Warning("first-play intro ended without a level controller; nothing to reload");
        }
    }
}
