using Engine.Graphics;
using Engine.Input;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>
/// The overlay over the tutorial level: a hand shows tap, select and drag, then the enter button
/// closes it. A click on it hurries the demonstration on (see <see cref="FastForward"/>).
/// </summary>
[TakesPointer]
public sealed class TutorialPanel : NamedPanel, IPointerClickHandler
{
    public const float HandMoveTime = 2f;
    public const float StepTime = 3.2f;

    public Label? text;

    private TimedRoutine? _demonstration;

    /// <summary>The demonstration is still on its way to the enter button.</summary>
    public bool Demonstrating => _demonstration is { IsRunning: true } && SceneObject.ActiveInHierarchy;

    /// <summary>The player clicked to see it faster.</summary>
    public bool Hurried { get; private set; }

    /// <summary>Seconds from showing the overlay to its enter button.</summary>
    public static float DemonstrationTime => 0.5f + 1f + 1f + 0.5f + 0.5f + StepTime + StepTime + HandMoveTime;

    protected override void OnEnable()
    {
        ResetObjects();
        Hurried = false;
        _demonstration?.Stop();
        _demonstration = StartRoutine(Demonstration());
        text?.SceneObject.SetActive(false);
    }

    public SceneObject? GetGameObject(string name) => GetObj(name);

    public void OnPointerClick(PointerEvent e) => Hurried = Demonstrating;

    public void OnEnterBtn()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        World.Preferences.SetInt(Constant.Tutorial, 0);
        SceneObject.SetActive(false);
    }

    // A restart must not meet the moves of the run it interrupted, nor the hand, ring, bar or
    // backdrop that run left showing.
    private void ResetObjects()
    {
        if (GetGameObject("Hand") is { } hand)
        {
            World.Tweens.KillAll(hand);
        }

        if (text is not null)
        {
            World.Tweens.KillAll(text.SceneObject);
        }

        Show("badBeer", false);
        Show("EnterBtn", false);
        Show("beer", true);
        Show("JianDao", true);
        Show("Item", true);
        Show("HandItem", false);
        Show("Hand", false);
        Show("Quan", false);
        Show("itemPack", false);
        Show("bg", false);
    }

    // Each move's end is applied by the routine when the move's time is up, so the steps keep
    // their order on every frame and the enter button comes at exactly 11.9 s.
    private IEnumerator<Wait> Demonstration()
    {
        yield return Wait.ForSeconds(0.5f);
        Show("bg", true);
        yield return Wait.ForSeconds(1f);
        Caption("游戏介绍");
        if (text is not null)
        {
            text.Color = Color.White.WithAlpha(0);
            text.SceneObject.SetActive(true);
            text.DoFade(1f, 1f);
        }

        yield return Wait.ForSeconds(1f);

        // The ring comes on as the fade ends and goes off at the same moment: the blink is the next half second.
        Caption("点击特别的物品");
        yield return Wait.ForSeconds(0.5f);
        Show("Quan", true);
        yield return Wait.ForSeconds(0.5f);
        Show("Quan", false);
        MoveHand("position1", "JianDao");
        yield return Wait.ForSeconds(HandMoveTime);
        Show("JianDao", false);
        Show("Hand", false);
        Show("itemPack", true);
        yield return Wait.ForSeconds(StepTime - HandMoveTime);
        Caption("选中道具栏中道具");
        MoveHand("position2", "Item");
        yield return Wait.ForSeconds(HandMoveTime);
        Show("Item", false);
        Show("HandItem", true);
        yield return Wait.ForSeconds(StepTime - HandMoveTime);
        Caption("将道具拖到场景中的物品中");
        MoveHand(null, "beer");
        yield return Wait.ForSeconds(HandMoveTime);
        Show("beer", false);
        Show("badBeer", true);
        Show("Hand", false);
        Show("EnterBtn", true);
        Show("itemPack", false);
    }

    private void MoveHand(string? from, string to)
    {
        var hand = GetGameObject("Hand");
        if (hand is null)
        {
            return;
        }

        if (from is not null)
        {
            if (GetGameObject(from) is { } start)
            {
                hand.Position = start.Position;
            }

            hand.SetActive(true);
        }

        if (GetGameObject(to) is { } target)
        {
            hand.DoMove(target.Position, HandMoveTime);
        }
    }

    private void Caption(string key)
    {
        if (text is not null)
        {
            text.Text = LocalizationManager.Instance?.GetValue(key) ?? key;
        }
    }

    private void Show(string name, bool active) => GetObj(name)?.SetActive(active);
}
