using Engine.Audio;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Resources;
using Engine.Storage;

namespace Engine.Scenes;

/// <summary>What the host hands the world: the outside services, real or stand-ins.</summary>
public sealed record WorldServices(
    Log Log,
    ISceneSource Scenes,
    PreferenceStore Preferences,
    ResourceStore Resources,
    IAudioDevice AudioDevice,
    IPlatform Platform,
    ScreenInfo Screen);
