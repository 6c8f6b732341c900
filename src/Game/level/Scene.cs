/*
 * Stages a level panel and holds pan and timing state for the level's scripts. Start reads the
 * controller's level once, then applies that level's special objects, music or timed hide. Init
 * separately supplies pan positions, and OnDestroy quiets the second music channel. The class
 * stores the background, positions and tweens but moves nothing itself.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweening;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>
/// The root of a level panel: its named objects, its background and pan positions, how the
/// background moves, and a counter and routine slot for the level's scripts.
/// </summary>
public sealed class Scene : NamedPanel
{
    public const float PanDistance = 1440f;

    public LevelType levelType;
    public SceneObject? bg;
    public SceneObject?[] playerArray = [];
    public Vector3[] movePos = [];
    public int num;
    public Tween? currentTweener1;
    public Tween? currentTweener2;
    public TimedRoutine? a;

    /// <summary>
    /// Positions already listed are kept; an empty list becomes two, x = 0 and x = -1440, one
    /// PanDistance to the left.
    /// </summary>
    public void Init()
    {
        if (movePos.Length == 0)
        {
            movePos = [Vector3.Zero, new Vector3(-PanDistance, 0, 0)];
        }
    }

    public SceneObject? GetBg() => bg;

    public void OpenObj(SceneObject obj) => obj.SetActive(true);

    public void Close(SceneObject gameObj) => gameObj.SetActive(false);

    public void HidePlayer()
    {
        foreach (var player in playerArray)
        {
            if (player is { ActiveSelf: true })
            {
                player.SetActive(false);
            }
        }
    }

    public TimedRoutine Wait(float timer, Action? action) => StartRoutine(DelayToInvoke.DelayToInvokeDo(() => action?.Invoke(), timer));

    protected override void Start()
    {
        var controller = UIGameManager.Instance;
        var level = controller?.currentLevel ?? 0;
        var sound = SoundManager.Instance;
        if (level == 24)
        {
            // A missing or zero S23 counts as not returned: LeftBg and Left1 show while SenLin
            // plays.
            var returned = World.Preferences.GetInt(Constant.S23, 0) > 0;
            CloseObj(returned ? "LeftBg" : "LeftBg2");
            OpenObj(returned ? "LeftBg2" : "LeftBg");
            CloseObj(returned ? "Left1" : "Left2");
            OpenObj(returned ? "Left2" : "Left1");
            sound?.PlayBgm(returned ? SoundType.HuiJian : SoundType.SenLin, true);
        }

        if (level == 3)
        {
            Wait(1f, () => CloseObj("XiaoLan"));
        }

        if (level == 6)
        {
            sound?.PlayBgm2(SoundType.HeLiu, true);
        }

        // Changes the controller, not the local level read above; a win recorded with this value
        // goes under Complete + 1.
        if (level == Constant.TutorialLevel && controller is not null)
        {
            controller.currentLevel = 1;
        }
    }

    protected override void OnDestroy()
    {
        // Stops a looping track such as level 6's HeLiu, which Start begins and nothing else here
        // ends.
        if (SoundManager.Instance is { } sound && sound.bgm2.IsPlaying)
        {
            sound.PauseBgm2();
        }
    }
}
