using Engine.Audio;
using Engine.Input;
using Engine.Resources;
using Engine.Scenes;
using Engine.Timing;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>
/// A tappable thing in a level that can go into the bar. Its type decides what a tap does:
/// pick it up and remove it, put its item into the bar and keep it in place, or only click.
/// </summary>
public class Prop : Behaviour, IPointerClickHandler
{
    public string name = "";
    public Sprite? itemSprite;
    public int id;
    public PropType propType = PropType.PICK;

    /// <summary>When set, a pick hides this fade group instead of removing the prop.</summary>
    public FadeGroup? canvas;

    /// <summary>When set, a pick destroys this object instead of deactivating the prop's own.</summary>
    public SceneObject? obj;

    protected bool _showDescription;

    // The clip and channel of PlaySound: hooks for derived props, set by nothing in the game.
    private static readonly AudioClip? sound = null;
    private AudioChannel? soundPlayer;
    private bool playing;

    private Image? _render;
    private bool _isDrag;

    public Prop() => _showDescription = true;

    public Prop(string name)
        : this() => this.name = name;

    public override string ToString() => name;

    public Item ToItem() => new(name, id);

    protected override void Awake() => _render = GetBehaviour<Image>();

    public virtual void OnPointerClick()
    {
    }

    public virtual void OnPointerEnter() => World.Log.Info("PointerEnter:" + name);

    public virtual void OnPointerExit() => World.Log.Info("PointerExit:" + name);

    public virtual void OnPointerPress() => World.Log.Info("PointerPress:" + name);

    public virtual void OnPointerUp() => World.Log.Info("PointerUp:" + name);

    public virtual void SoundOver()
    {
    }

    public virtual IEnumerator<Wait> Action()
    {
        yield return Wait.NextFrame;
    }

    public virtual IEnumerator<Wait> OnDescribOver()
    {
        yield return Wait.NextFrame;
    }

    public virtual IEnumerator<Wait> ShowItemToItemPack()
    {
        yield return Wait.NextFrame;
    }

    public virtual void BeforeShowDescription()
    {
    }

    /// <summary>Plays the prop's clip and calls <see cref="SoundOver"/> on the first frame it is no longer playing.</summary>
    public TimedRoutine PlaySound() => StartRoutine(PlayToEnd());

    public void OnBeginDrag() => _isDrag = true;

    public void OnEndDrag() => _isDrag = false;

    public void OnDrag()
    {
    }

    public bool IsDragging => _isDrag;

    /// <summary>Whether <see cref="PlaySound"/> is under way.</summary>
    public bool IsPlayingSound => playing;

    public Image? Render => _render;

    private IEnumerator<Wait> PlayToEnd()
    {
        soundPlayer ??= World.Audio.CreateChannel();
        soundPlayer.Clip = sound;
        soundPlayer.Play();
        playing = true;
        do
        {
            yield return Wait.NextFrame;
        }
        while (soundPlayer.IsPlaying);

        playing = false;
        SoundOver();
    }

    public virtual void OnPointerClick(PointerEvent e)
    {
        var controller = UIGameManager.Instance;
        if (controller is null || !controller.isGameStart)
        {
            return;
        }

        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        World.Log.Info("PointerClick:" + name);
        var pack = ItemPack.Instance;
        switch (propType)
        {
            case PropType.PICK:
                World.Log.Info(controller.ItemPack?.Name ?? "no bar");
                if (pack is null || !pack.PutIn(this, null))
                {
                    return;
                }

                if (canvas is not null)
                {
                    controller.CloseImage(canvas);
                }
                else if (obj is not null)
                {
                    obj.Destroy();
                }
                else
                {
                    SceneObject.SetActive(false);
                }

                break;
            case PropType.NEEDPICK:
                // With a full bar the prop stays pickable and shows no found popup: the item did not go in.
                if (pack is not null && pack.PutIn(this, null))
                {
                    propType = PropType.NOTPICK;
                }

                break;
        }
    }
}
