using Engine.Input;
using Engine.Scenes;
using Quendral.Core;

namespace Quendral.Platform;

/// <summary>
/// The game's side of the host activity: the user agreement until it is accepted, the login
/// after that, web pages, and exit while the back key is down.
/// </summary>
public sealed class MiOnlineLy : Behaviour
{
    public IJavaObject? jo;

    public static MiOnlineLy? instance => GameSlot<MiOnlineLy>.Live;

    protected override void Awake()
    {
        if (instance is null)
        {
            GameSlot<MiOnlineLy>.Value = this;

            // The back key is heard in every scene.
            World.Scenes.KeepAcrossLoads(SceneObject);
        }
    }

    protected override void Start()
    {
        jo = JavaNames.Activity(World);
        alertUserAgreement();
    }

    protected override void Update()
    {
        if (World.Events.KeyHeld(Keys.Escape))
        {
            exit();
        }
    }

    public void alertUserAgreement()
    {
        World.Log.Info(nameof(alertUserAgreement));
        if (World.Preferences.GetInt(Constant.UserAgreementResult, 0) == 1)
        {
            Login();
            return;
        }

        jo?.Call(nameof(alertUserAgreement), SceneObject.Name);
    }

    /// <summary>The activity's report that the player accepted the agreement.</summary>
    public void userAgreementResult()
    {
        World.Log.Info(nameof(userAgreementResult));
        World.Preferences.SetInt(Constant.UserAgreementResult, 1);
    }

    public void Login()
    {
        World.Log.Info(nameof(Login));
        jo?.Call(nameof(Login));
    }

    public void openWebView(string url)
    {
        World.Log.Info(nameof(openWebView) + " " + url);
        jo?.Call(nameof(openWebView), url);
    }

    public void exit()
    {
        World.Log.Info(nameof(exit));
        jo?.Call(nameof(exit));
    }
}
