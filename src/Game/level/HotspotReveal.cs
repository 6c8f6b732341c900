using System.Numerics;
using Engine.Input;
using Engine.Scenes;
using Engine.UI;
using Quendral.Core;

namespace Quendral.Level;

/// <summary>
/// Holding H, or a tap on the lamp button, briefly rings every object of the level that reacts
/// now (<see cref="ReactingObjects"/>). The rings follow their objects and drop out as they are used.
/// </summary>
public sealed class HotspotReveal : Singleton1<HotspotReveal>
{
    public const float ShowTime = 1.5f;
    public const float AfterKey = 0.25f;
    public const string RingPicture = "fx/hotspot";

    private readonly List<SceneObject> _ringed = new();
    private readonly List<Image> _rings = new();
    private double _until = double.MinValue;

    /// <summary>The objects ringed now; empty while the reveal is off.</summary>
    public IReadOnlyList<SceneObject> Ringed => _ringed;

    public bool Showing => World.Clock.Time < _until;

    /// <summary>The lamp button.</summary>
    public void Reveal()
    {
        SoundManager.Instance?.PlayEffect(SoundType.playButton);
        _until = World.Clock.Time + ShowTime;
        Refresh();
    }

    protected override void Update()
    {
        if (World.Events.KeyHeld(Keys.H))
        {
            _until = Math.Max(_until, World.Clock.Time + AfterKey);
        }

        if (Showing)
        {
            Refresh();
        }
        else if (_ringed.Count > 0)
        {
            _ringed.Clear();
            Place();
        }
    }

    private void Refresh()
    {
        if (UIGameManager.Instance?.scene is { } panel && panel.SceneObject.ActiveInHierarchy)
        {
            ReactingObjects.Collect(panel.SceneObject, _ringed);
        }
        else
        {
            _ringed.Clear();
        }

        Place();
    }

    private void Place()
    {
        while (_rings.Count < _ringed.Count)
        {
            var obj = SceneObject.Scene.CreateObject("HotspotRing", SceneObject);
            var image = obj.AddBehaviour<Image>();
            image.Sprite = World.Resources.GetSprite(RingPicture);
            image.RaycastTarget = false;
            _rings.Add(image);
        }

        // A slow breath, so the rings read as a highlight rather than a part of the picture.
        var pulse = 1f + 0.05f * MathF.Sin((float)World.Clock.Time * 6f);
        for (var i = 0; i < _rings.Count; i++)
        {
            var ring = _rings[i].SceneObject;
            var shown = i < _ringed.Count;
            ring.SetActive(shown);
            if (shown)
            {
                var size = ReactingObjects.ScreenSize(_ringed[i]);
                ring.Position = _ringed[i].Position;
                ring.Size = Vector2.Max(size * 1.15f, new Vector2(96)) * pulse;
            }
        }
    }
}
