using Engine.Resources;
using Engine.Scenes;
using Engine.UI;

namespace Quendral.Menus;

/// <summary>On a character picture in a level: the first time it shows, the character counts as met, for good.</summary>
public sealed class ShowPeoPle : Behaviour
{
    public PeopleType peopleType;

    private Sprite? _keyed;
    private string _key = "";

    protected override void OnEnable()
    {
        if (GetBehaviour<Image>()?.Sprite is not { } sprite)
        {
            return;
        }

        if (sprite != _keyed)
        {
            _keyed = sprite;
            _key = PeoPleManager.KeyOf(sprite);
        }

        if (!World.Preferences.HasKey(_key))
        {
            World.Preferences.SetInt(_key, 1);
        }
    }
}
