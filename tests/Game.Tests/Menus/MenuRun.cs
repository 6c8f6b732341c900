using Engine.Scenes;
using Engine.Storage;
using Engine.UI;
using Quendral.Core;
using Quendral.Menus;

namespace Quendral.Tests.Menus;

/// <summary>A game run on the menu scene, with shortcuts to the menu's objects.</summary>
public sealed class MenuRun : IDisposable
{
    private MenuRun(GameRun run) => Run = run;

    public GameRun Run { get; }

    public World World => Run.Host.World;

    /// <summary>The menu of a player past the user agreement.</summary>
    public static MenuRun Start(Action<PreferenceStore>? seed = null) => new(GameRun.Start(seed: prefs =>
    {
        prefs.SetInt(Constant.UserAgreementResult, 1);
        seed?.Invoke(prefs);
    }));

    /// <summary>Any object of the menu scene by name, active or not.</summary>
    public SceneObject Object(string name) =>
        World.Scenes.Active.Find(name) ?? throw new Xunit.Sdk.XunitException($"no object '{name}' in {World.Scenes.Active.Name}");

    public T Behaviour<T>(string name)
        where T : class => Object(name).GetBehaviour<T>() ?? throw new Xunit.Sdk.XunitException($"'{name}' has no {typeof(T).Name}");

    public ChoicePanel OpenChoice()
    {
        Behaviour<StartPanel>("StartPanel").OnStartBtn();
        Run.Frames(2);
        return Behaviour<ChoicePanel>("ChoicePanel");
    }

    /// <summary>The effect <paramref name="handler"/> starts, or null when it starts none.</summary>
    public static SoundType? EffectOf(Action handler)
    {
        var channel = SoundManager.Instance!.effect;
        channel.Clip = null;
        handler();
        if (channel.Clip is null)
        {
            return null;
        }

        return Enum.GetValues<SoundType>().Single(type => ReferenceEquals(SoundRegister.Instance!.GetClip(type), channel.Clip));
    }

    public bool IsOpen(int level) => Behaviour<Button>("Level" + level).IsInteractable();

    public void Dispose() => Run.Dispose();
}
