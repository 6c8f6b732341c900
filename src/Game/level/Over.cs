using Engine.Input;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweening;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>The end-of-story panel: the friends run off, the teacher runs after them, then back to the level choice.</summary>
[TakesPointer]
public sealed class Over : NamedPanel
{
    public const float StartWait = 2f;
    public const float XiaoHuangRunTime = 3f;
    public const float WeakMenRunTime = 2.5f;
    public const float MuscleMenRunTime = 2f;
    public const float TeacherRunTime = 3f;

    protected override void OnEnable() => StartRoutine(Sequence());

    // The run that leads to the return is timed by the routine, not by tween callbacks, so the
    // return comes at 8 s even when a runner is missing from the panel.
    private IEnumerator<Wait> Sequence()
    {
        yield return Wait.ForSeconds(StartWait);
        CloseObj("XiaoHuang");
        CloseObj("WeakMen");
        CloseObj("MuscleMen");
        OpenObj("XiaoHuangRun");
        OpenObj("WeakMenRun");
        OpenObj("MuscleMenRun");
        var finishX = GetObj("XiaoHuangRunEnd")?.Position.X ?? 0f;
        RunOff("XiaoHuangRun", finishX, XiaoHuangRunTime);
        RunOff("WeakMenRun", finishX, WeakMenRunTime);
        RunOff("MuscleMenRun", finishX, MuscleMenRunTime);
        yield return Wait.ForSeconds(XiaoHuangRunTime);
        CloseObj("XiaoHuangRun");
        CloseObj("Teacher");
        OpenObj("TeacherRun");
        GetObj("TeacherRun")?.DoMoveX(finishX, TeacherRunTime);
        yield return Wait.ForSeconds(TeacherRunTime);
        BackToLevelChoice();
    }

    private void RunOff(string name, float finishX, float duration)
    {
        if (GetObj(name) is { } runner)
        {
            runner.DoMoveX(finishX, duration).OnComplete(() => runner.SetActive(false));
        }
    }

    // Shown from the menu scene there is no level controller: go to the level choice the same way it would.
    private void BackToLevelChoice()
    {
        if (UIGameManager.Instance is { } controller)
        {
            controller.OnBackBtn();
            return;
        }

        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        World.Preferences.SetString(Constant.OpenPanel, Constant.ChoicePanel);
        World.Scenes.Load(Constant.StartGameScene);
    }
}
