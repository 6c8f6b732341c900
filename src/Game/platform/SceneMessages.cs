using System.Reflection;
using Engine.Scenes;

namespace Quendral.Platform;

/// <summary>
/// The way back from the phone's side: a method called by name on the behaviours of the scene
/// object of a given name. A name or method that is not there is logged and dropped.
/// </summary>
public static class SceneMessages
{
    public static void Send(World world, string objectName, string method)
    {
        var target = world.Find(objectName);
        if (target is null)
        {
            world.Log.Warning($"message {method} for '{objectName}': no such object");
            return;
        }

        foreach (var behaviour in target.Behaviours)
        {
            var handler = behaviour.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
            if (handler is not null)
            {
                handler.Invoke(behaviour, null);
                return;
            }
        }

        world.Log.Warning($"message {method} for '{objectName}': no behaviour takes it");
    }
}
