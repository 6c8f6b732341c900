using Engine.Scenes;

namespace Quendral.Platform;

/// <summary>The web-view component, and the two buttons that open the user agreement and the privacy policy.</summary>
public sealed class Android_WebView : Behaviour
{
    public IJavaObject? jo;
    public PlatformSettings? settings;

    protected override void Start()
    {
        jo = JavaNames.Bridge(World)?.CallStatic(JavaNames.WebViewComponent, "GetInstance", SceneObject.Name) as IJavaObject;
        jo?.Call("newWebView");
    }

    public void openWebView(string url) => jo?.Call(nameof(openWebView), url);

    public void OnUtextBtn() => MiOnlineLy.instance?.openWebView(settings?.agreementUrl ?? "");

    public void OnPtextBtn() => MiOnlineLy.instance?.openWebView(settings?.privacyUrl ?? "");
}
