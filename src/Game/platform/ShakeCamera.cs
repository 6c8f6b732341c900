using System.Numerics;
using Quendral.Core;

namespace Quendral.Platform;

/// <summary>
/// A short random shake of its object, 5 to 13 frames long, at most one every 3 s; at its end
/// the object is back exactly where it rests.
/// </summary>
public sealed class ShakeCamera : Singleton<ShakeCamera>
{
    public const float Pause = 3;

    public float nextWaitTime = Pause;
    public float strength = 0.05f;
    public int shakeCount;
    public Vector2 mCurPos;

    private readonly Random _random = new();

    protected override void Start() => mCurPos = SceneObject.Position;

    protected override void Update()
    {
        nextWaitTime -= World.Clock.DeltaTime;
        Shake();
    }

    public void ShakeCameraWithCount()
    {
        if (nextWaitTime > 0)
        {
            return;
        }

        shakeCount = _random.Next(5, 14);
    }

    private void Shake()
    {
        if (shakeCount <= 0)
        {
            return;
        }

        shakeCount--;
        var offset = ((float)_random.NextDouble() * 2 - 1) * strength * Engine.Scenes.WorldUnits.PixelsPerUnit;
        if (shakeCount > 0)
        {
            SceneObject.Position = mCurPos + new Vector2(offset, offset);
            return;
        }

        SceneObject.Position = mCurPos;
        nextWaitTime = Pause;
    }
}
