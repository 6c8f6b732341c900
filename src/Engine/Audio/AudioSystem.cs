/*
 * Hands out channels, each over its own device voice, and on every tick advances their play
 * positions by the clock's DeltaTime before the device gets its update.
 */
using Engine.Timing;

namespace Engine.Audio;

/// <summary>The world's audio channels over one device.</summary>
public sealed class AudioSystem(IAudioDevice device, GameClock clock)
{
    private readonly List<AudioChannel> _channels = new();

    public AudioChannel CreateChannel()
    {
        var channel = new AudioChannel(device.CreateVoice());
        _channels.Add(channel);
        return channel;
    }

    internal void Tick()
    {
        for (var i = 0; i < _channels.Count; i++)
        {
            _channels[i].Advance(clock.DeltaTime);
        }

        device.Update();
    }
}
