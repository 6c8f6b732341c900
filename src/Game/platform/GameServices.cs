using Engine.Scenes;

namespace Quendral.Platform;

/// <summary>
/// The outside services the game manager offers to buttons: store page, share, ads. The
/// desktop stand-ins that show them come with the platform layer; until then they log.
/// </summary>
public interface IGameServices
{
    void OpenStorePage(World world);

    void ShareStorePage(World world);

    void ShowRewardVideo(World world, Action onRewarded);

    void ShowInterstitial(World world);

    /// <summary>Takes down the rectangle ad and puts the banner back, as leaving an ending panel does.</summary>
    void ShowBanner(World world);

    void ReportLevelStart(World world, int level);
}

public static class GameServices
{
    /// <summary>The running game's services, kept in its registry; the logging stand-ins until set.</summary>
    public static IGameServices Current
    {
        get => InstanceRegistry.Current.Get<Slot>().Services;
        set => InstanceRegistry.Current.Get<Slot>().Services = value;
    }

    private sealed class Slot
    {
        public IGameServices Services { get; set; } = new LoggingServices();
    }

    private sealed class LoggingServices : IGameServices
    {
        public void OpenStorePage(World world) => world.Log.Info("store page requested");

        public void ShareStorePage(World world) => world.Log.Info("share of the store page requested");

        public void ShowRewardVideo(World world, Action onRewarded) => world.Log.Info("rewarded video requested; none on this build, no reward");

        public void ShowInterstitial(World world) => world.Log.Info("interstitial requested");

        public void ShowBanner(World world)
        {
        }

        public void ReportLevelStart(World world, int level) => world.Log.Info($"level {level} started");
    }
}
