using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Shell;

namespace Others;

/// <summary>Makes an object drift toward the pointer, never farther than a set distance from where it started.</summary>
public sealed class LookAtMouse : Behaviour
{
    /// <summary>The share of the remaining way covered per second.</summary>
    public float speed = 5f;

    /// <summary>The farthest the object goes from its origin.</summary>
    public float maxDistance = 200f;

    /// <summary>The camera whose pointer ray is followed.</summary>
    public Camera? mainCamera;

    /// <summary>Where the object started.</summary>
    public Vector3 _origin;

    /// <summary>First frame: remembers where it starts.</summary>
    protected override void Start() => _origin = Transform.Position;

    /// <summary>Every frame: a step toward the pointer, the offset from the origin capped at the distance.</summary>
    protected override void Update()
    {
        if (mainCamera is null)
        {
            return;
        }

        var mouse = Host.Input.MousePosition;
        var pointer = mainCamera.ScreenPointToNearPlane(new Vector2(mouse.X, mouse.Y));
        Transform.Position = PointerDrift.Step(Transform.Position, _origin, pointer, speed, maxDistance, Time.DeltaTime);
    }
}
