/*
 * Extension methods that build a test scene in chained calls: a box is created first, then a body
 * or a contact log is added to the same object through the component returned.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Scenes;

namespace Engine.Tests.Physics2D;

/// <summary>Small builders for physics tests.</summary>
public static class PhysicsScenes
{
    public static BoxCollider2D Box(this SceneContext s, string name, Vector2 position, Vector2 size, bool trigger = false, Transform? parent = null)
    {
        var obj = s.Create(name, parent);
        // Local to the parent when one is given: a box at (0, -0.5) under an object at (0, 4)
        // stands at world y = 3.5.
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    public static Rigidbody2D Body(this Component on, RigidbodyType2D type, Vector2 velocity = default, float gravityScale = 1f)
    {
        var body = on.GameObject.AddComponent<Rigidbody2D>();
        body.BodyType = type;
        body.Velocity = velocity;
        body.GravityScale = gravityScale;
        return body;
    }

    public static ContactLog Log(this Component on) => on.GameObject.AddComponent<ContactLog>();
}
