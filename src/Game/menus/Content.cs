using Engine.Scenes;
using Quendral.Core;

namespace Quendral.Menus;

/// <summary>One page of the level choice: six level buttons and the page's number.</summary>
public sealed class Content : Behaviour
{
    public Level[] levels = [];
    public int contentNum;

    /// <summary>A copied page still lists the template's buttons, so each page gathers its own.</summary>
    protected override void Awake()
    {
        var own = new List<Level>();
        SceneObject.GetBehavioursInChildren(own, includeInactive: true);
        levels = own.ToArray();
    }

    public void ChangeLevel()
    {
        foreach (var level in levels)
        {
            level.ChangeLevel();
        }
    }

    /// <summary>Presents the completion seals, only on the page in view.</summary>
    public void PlayAni()
    {
        if (contentNum != GameManager.Instance?.multiple)
        {
            return;
        }

        foreach (var level in levels)
        {
            level.QiaoAni();
        }
    }
}
