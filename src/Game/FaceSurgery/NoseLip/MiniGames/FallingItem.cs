using System.Numerics;
using Engine.Core;
using Engine.Physics2D;

namespace Game.FaceSurgery.NoseLip.MiniGames;

/// <summary>
/// A falling pill or germ of the lane-catch game: its kinematic body falls at a steady speed with a gentle spin of
/// its picture, and it is removed once it has dropped below the screen, so missed items do not pile up.
/// </summary>
public sealed class FallingItem : Behaviour
{
    /// <summary>Fall speed in units per second.</summary>
    public float fallSpeed = 4.5f;

    /// <summary>World y below which the item is gone from sight and removed.</summary>
    public float removeBelowY = -6.5f;

    /// <summary>Degrees per second the picture turns (scene data; 0 keeps it upright).</summary>
    public float spinDegreesPerSecond;

    /// <summary>The turning picture, a child so the collider stays upright.</summary>
    public Transform? picture;

    /// <summary>When created: starts falling.</summary>
    protected override void Awake()
    {
        if (GetComponent<Rigidbody2D>() is { } body)
        {
            body.Velocity = new Vector2(0f, -fallSpeed);
        }
    }

    /// <summary>Every frame: turns the picture.</summary>
    protected override void Update() => picture?.RotateZ(spinDegreesPerSecond * Time.DeltaTime);

    /// <summary>Every physics step: removes the item once it is below the screen.</summary>
    protected override void FixedUpdate()
    {
        if (Transform.Position.Y < removeBelowY)
        {
            Destroy(GameObject);
        }
    }
}
