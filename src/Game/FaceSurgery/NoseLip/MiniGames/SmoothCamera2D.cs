using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;

namespace Game.FaceSurgery.NoseLip.MiniGames;

/// <summary>
/// The maze's camera: while the pill is between heights 0 and 20 it glides after it, critically damped, and only up
/// and down; below and above that band it stays put, so the maze's bottom and its finish stay framed.
/// </summary>
public sealed class SmoothCamera2D : Behaviour
{
    /// <summary>Lowest target height the camera follows (exclusive).</summary>
    public const float BandBottom = 0f;

    /// <summary>Highest target height the camera follows (exclusive).</summary>
    public const float BandTop = 20f;

    /// <summary>About the time the camera takes to catch up, in seconds.</summary>
    public float dampTime = 0.15f;

    /// <summary>The smoothing's running velocity.</summary>
    public Vector3 velocity;

    /// <summary>The object followed: the pill.</summary>
    public Transform? target;

    private Camera? _camera;

    /// <summary>When created: takes its camera.</summary>
    protected override void Awake() => _camera = GetComponent<Camera>();

    /// <summary>Every frame: one smoothing step toward centring the target, then x back to 0.</summary>
    protected override void Update()
    {
        if (!target.IsAlive() || _camera is null)
        {
            return;
        }

        var targetAt = target!.Position;
        if (targetAt.Y <= BandBottom || targetAt.Y >= BandTop)
        {
            return;
        }

        var point = _camera.WorldToViewportPoint(targetAt);
        var delta = targetAt - _camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, point.Z));
        var destination = Transform.Position + delta;
        var moved = Smoothing.SmoothDamp(Transform.Position, destination, ref velocity, dampTime, float.PositiveInfinity, Time.DeltaTime);
        Transform.Position = moved with { X = 0f };
    }
}
