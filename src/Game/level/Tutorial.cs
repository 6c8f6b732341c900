using System.Numerics;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweening;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>
/// The tutorial level's guidance: one step shown at a time, the next one whenever the player
/// completes a step; from the fourth step on a hand keeps showing the drag to make.
/// </summary>
public sealed class Tutorial : Singleton<Tutorial>
{
    public SceneObject?[] steps = [];
    public SceneObject? hand;
    public SceneObject? end1;
    public SceneObject? end2;

    private int _num = 1;
    private Tween? _tweener1;
    private Vector2 _tweenEnd;
    private Vector2 _startPos;
    private TimedRoutine? _handRoutine;

    /// <summary>The current step, from 1.</summary>
    public int Step => _num;

    protected override void Start() => _startPos = hand?.Position ?? Vector2.Zero;

    protected override void OnEnable()
    {
        HideStep();
        ShowStep(_num, true);
    }

    public void HideStep()
    {
        foreach (var step in steps)
        {
            step?.SetActive(false);
        }
    }

    public void Next()
    {
        ShowStep(_num, false);
        _num++;
        ShowStep(_num, true);
        if (_num == 4)
        {
            _handRoutine = StartRoutine(MoveHand());
        }
    }

    public void StopMove()
    {
        _handRoutine?.Stop();
        _tweener1?.Kill();
        hand?.SetActive(false);
    }

    public void HidePanel() => SceneObject.SetActive(false);

    public void Action()
    {
        if (UIGameManager.Instance is { isGameStart: true } controller)
        {
            controller.isGameStart = false;
            controller.GameCompelete("");
        }
    }

    private void ShowStep(int number, bool active)
    {
        if (number >= 1 && number <= steps.Length)
        {
            steps[number - 1]?.SetActive(active);
        }
    }

    private IEnumerator<Wait> MoveHand()
    {
        while (hand is not null && end1 is not null)
        {
            hand.Position = _startPos;
            hand.SetActive(true);

            // The same tween every round, so the guidance costs nothing while the player thinks;
            // a tween keeps the end it was made with, so a moved end1 needs a new one.
            if (_tweener1 is null || _tweenEnd != end1.Position)
            {
                _tweener1?.Kill();
                _tweenEnd = end1.Position;
                _tweener1 = hand.DoMove(_tweenEnd, 1f).SetDelay(0.5f).OnComplete(() => hand.SetActive(false));
            }
            else
            {
                _tweener1.Restart();
            }

            yield return Wait.ForSeconds(2f);
        }
    }
}
