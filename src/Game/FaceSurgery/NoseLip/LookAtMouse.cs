using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The pupils drift towards the pointer, ever slower as they near it, never further than a radius from home.</summary>
public sealed class LookAtMouse : Behaviour
{
    /// <summary>The follow rate per second.</summary>
    public float speed = 5f;

    /// <summary>The largest distance from home, in world units.</summary>
    public float maxDistance = 200f;

    public Camera? mainCamera;

    /// <summary>Home: the world position when the component first runs.</summary>
    public Vector3 _origin;

    /// <summary>First frame: home.</summary>
    protected override void Start() => _origin = Transform.Position;

    /// <summary>Every frame while enabled: a step of the way towards the pointer, within the radius.</summary>
    protected override void Update()
    {
        if (mainCamera is null)
        {
            return;
        }

        var mouse = Host.Input.MousePosition;
        var target = mainCamera.ScreenToWorldPoint(new Vector3(mouse.X, mouse.Y, mainCamera.NearClipPlane));
        var offset = target - _origin;
        if (offset.Length() > maxDistance)
        {
            offset = Vector3.Normalize(offset) * maxDistance;
        }

        var t = Math.Clamp(speed * Time.DeltaTime, 0f, 1f);
        Transform.Position = Vector3.Lerp(Transform.Position, _origin + offset, t);
    }
}
