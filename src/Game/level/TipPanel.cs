using Engine.Input;
using Engine.Resources;
using Engine.Scenes;
using Engine.UI;

namespace Quendral.Level;

/// <summary>The item-found popup: shows the item's picture; a tap closes it and runs its callback once.</summary>
public sealed class TipPanel : Behaviour, IPointerClickHandler
{
    public Image? itemImage;
    private Action? _mBackCall;

    protected override void Start() => SceneObject.SetActive(false);

    public void RegistAction(Action? action) => _mBackCall = action;

    public void ChangeItemImage(Sprite? itemSprite)
    {
        if (itemImage is not null)
        {
            itemImage.Sprite = itemSprite;
        }
    }

    public void OnPointerClick(PointerEvent e) => Close();

    /// <summary>Closes the popup as a tap does (Escape too): its callback runs once.</summary>
    public void Close()
    {
        var callback = _mBackCall;
        _mBackCall = null;
        callback?.Invoke();
        SceneObject.SetActive(false);
    }
}
