using Engine.Scenes;
using Quendral.Core;

namespace Quendral.Menus;

/// <summary>The menu scene's controller: takes the tap ripples, starts the music, opens the stored panel.</summary>
public sealed class StartGame : Behaviour
{
    protected override void Start()
    {
        if (GameManager.Instance is { } game)
        {
            game.canvas = SceneObject;
        }

        SoundManager.Instance?.PlayBgm(SoundType.bgm, true);
    }

    public void OnStart() => SoundManager.Instance?.PlayEffect(SoundType.playButton);
}
