/*
 * Base for buttons, with overridable scene loading and an empty click hook.
 */
using Engine.Scenes;

namespace Quendral.Core;

public class BaseButton : Behaviour
{
    public virtual void OnEnterSence(string senceName) => World.Scenes.Load(senceName);

    public virtual void OnClick()
    {
    }
}
