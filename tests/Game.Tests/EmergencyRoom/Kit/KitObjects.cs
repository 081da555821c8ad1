using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Resources;
using Engine.Testing;

namespace Game.Tests.EmergencyRoom.Kit;

/// <summary>Kit objects made at run time in a running scene, for tests of one component.</summary>
public static class KitObjects
{
    /// <summary>A world sprite of the given size in world units, with a box collider of the same size.</summary>
    public static GameObject Sprite(HeadlessGame run, string name, Vector2 position, Vector2 size, Transform? parent = null, bool collider = true)
    {
        var obj = run.Host.CreateGameObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(name, null, size.X * 108f, size.Y * 108f);
        renderer.SortingOrder = 20;
        if (collider)
        {
            obj.AddComponent<BoxCollider2D>().Size = size;
        }

        return obj;
    }

    /// <summary>An empty object.</summary>
    public static GameObject Empty(HeadlessGame run, string name, Transform? parent = null, bool active = true)
    {
        var obj = run.Host.CreateGameObject(name, parent);
        obj.SetActive(active);
        return obj;
    }

    /// <summary>The world point of a screen point at the tools' depth.</summary>
    public static Vector2 ScreenOf(HeadlessGame run, Vector2 world)
    {
        var p = run.Host.Rendering.MainCamera!.WorldToScreenPoint(new Vector3(world, 0f));
        return new Vector2(p.X, p.Y);
    }
}
