using Engine.Scenes;
using Quendral.Core;

namespace Quendral.Platform;

/// <summary>The one door of the game's ad requests; it hands each to <see cref="MiAd"/>.</summary>
public sealed class AdmobInterface : Behaviour
{
    public MiAd? miad;

    public static AdmobInterface? instance => GameSlot<AdmobInterface>.Live;

    protected override void Awake()
    {
        if (instance is null)
        {
            GameSlot<AdmobInterface>.Value = this;
            World.Scenes.KeepAcrossLoads(SceneObject);
        }
        else if (instance != this)
        {
            SceneObject.Destroy();
        }
    }

    public void ShowRewardVideo(Action callback) => miad?.Show_VideoAd(callback, false);

    public void ShowInterstitialIE() => miad?.Show_IntersAd(false);

    public void ShowBanner() => miad?.Show_BannerAd();

    public void RemoveBanner() => miad?.Destroy_BannerAd();

    /// <summary>The ad service in use has no medium rectangle.</summary>
    public void ShowRect()
    {
    }

    public void RemoveRect()
    {
    }
}
