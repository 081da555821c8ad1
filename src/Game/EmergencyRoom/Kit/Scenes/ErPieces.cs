using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Physics2D;
using Engine.Rendering;
using Game.Scenes;
using Game.Shell.Scenes;
using Tessaly;
using Tessaly.Tessaly.Ferrow;

namespace Game.EmergencyRoom.Kit.Scenes;

/// <summary>
/// The pieces the sprite-tool scenes are made of, as calls on the scene kit: world sprites and groups, trigger
/// targets, the two hint kinds and the particles, placed in world units (108 reference pixels to a unit, the screen
/// 17.78 by 10 about the centre).
/// </summary>
public static class ErPieces
{
    /// <summary>The hand picture of both hint kinds.</summary>
    public const string HandSprite = "EmergencyRoom/Common/hand";

    /// <summary>The swelling circle under a hint's fingertip.</summary>
    public const string HintCircleSprite = "EmergencyRoom/Common/hint-circle";

    /// <summary>The tip of the hand's pointing finger in its picture (0,0 bottom-left, 1,1 top-right): where it touches.</summary>
    public static readonly Vector2 HandFingertip = new(0.5f, 0.625f);

    /// <summary>Where a drag hint's hand rests on its track, in the track's hundredths of a unit.</summary>
    public static readonly Vector2 DragHandAt = new(0f, -32.31f);

    /// <summary>Where a tap hint's hand rests below its spot.</summary>
    public static readonly Vector2 TapHandAt = new(0f, -0.5f);

    /// <summary>Where the level-end confetti starts: just above the top of the screen.</summary>
    public static readonly Vector3 ConfettiAt = new(0f, 5.6f, 0f);

    /// <summary>A world object with a sprite at a local position and sorting order.</summary>
    public static SpriteRenderer WorldSprite(this SceneKit kit, Transform? parent, string name, string? sprite, Vector2 position, int order)
    {
        var renderer = kit.WorldGroup(parent, name, position).AddComponent<SpriteRenderer>();
        if (sprite is not null)
        {
            renderer.LoadSprite(sprite);
        }

        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>An empty world object at a local position.</summary>
    public static GameObject WorldGroup(this SceneKit kit, Transform? parent, string name, Vector2 position)
    {
        var obj = kit.Context.Create(name, parent);
        obj.Transform.LocalPosition = new Vector3(position, 0f);
        return obj;
    }

    /// <summary>A box collider, a trigger when asked.</summary>
    public static BoxCollider2D AddBox(this GameObject obj, Vector2 size, Vector2 offset = default, bool trigger = true)
    {
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = offset;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>A circle trigger.</summary>
    public static CircleCollider2D AddCircle(this GameObject obj, float radius, Vector2 offset = default)
    {
        var circle = obj.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.Offset = offset;
        circle.IsTrigger = true;
        return circle;
    }

    /// <summary>
    /// A drag hint: the hand presses at the hint's origin and slides <paramref name="slide"/> world units along the
    /// direction <paramref name="degrees"/> while the circle ripples where it pressed. Hidden until shown. Its hand is
    /// marked as the cue to press where its fingertip starts and drag on.
    /// </summary>
    public static DragHint DragHint(this SceneKit kit, Transform? parent, string name, Vector2 position, float degrees, float slide, int order)
    {
        var root = kit.WorldGroup(parent, name, position);
        // The hand's track works in hundredths of a unit, so its press and slide read in reference-like numbers.
        var track = kit.WorldGroup(root.Transform, "HandTrack", Vector2.Zero);
        track.Transform.LocalScale = new Vector3(0.01f, 0.01f, 1f);
        track.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees + 180f);
        var (hand, circle) = kit.HandOverCircle(root.Transform, track.Transform, DragHandAt, order);
        hand.AddComponent<HintMark>().Set(HintMove.Press, fingertip: HandFingertip);
        var hint = root.AddComponent<DragHint>();
        hint.hand = hand;
        hint.circle = circle;
        hint.handFrom = 0f;
        hint.handToLeft = -slide * 100f;
        hint.handToRight = slide * 100f;
        root.SetActive(false);
        return hint;
    }

    /// <summary>
    /// A tap hint: the hand taps at the hint's origin while the circle ripples there. Hidden until shown. Its hand is
    /// marked as the cue to tap under its fingertip.
    /// </summary>
    public static TapHintScript TapHint(this SceneKit kit, Transform? parent, string name, Vector2 position, int order)
    {
        var root = kit.WorldGroup(parent, name, position);
        var (hand, circle) = kit.HandOverCircle(root.Transform, root.Transform, TapHandAt, order);
        hand.AddComponent<HintMark>().Set(HintMove.Tap, fingertip: HandFingertip);
        var hint = root.AddComponent<TapHintScript>();
        hint.hand = hand;
        hint.circle = circle;
        root.SetActive(false);
        return hint;
    }

    /// <summary>The step-finish sparkle: a short burst of twinkles, played where a step succeeds.</summary>
    public static ParticleSystem FinishSparkle(this SceneKit kit, string name, int order)
    {
        var particles = kit.Context.Create(name).AddComponent<ParticleSystem>()
            .Shower("Shell/Common/sparkle", 0.6f, [new ParticleBurst(0f, 16)])
            .FromCircle(0.3f)
            .Spread(speed: new(1.5f, 3.5f), size: new(0.35f, 0.7f), lifetime: new(0.5f, 0.9f))
            .InWorld(order, seed: 29);
        particles.PlayOnAwake = false;
        particles.EndSizeFactor = 0.2f;
        particles.EndColor = new Color(1f, 0.95f, 0.6f, 0f);
        return particles;
    }

    /// <summary>The level-end confetti raining over the whole screen.</summary>
    public static ParticleSystem Confetti(this SceneKit kit, string name, int order)
    {
        var obj = kit.Context.Create(name);
        obj.Transform.LocalPosition = ConfettiAt;
        var particles = obj.AddComponent<ParticleSystem>()
            .Shower("Shell/Common/confetti-2", 2f, [new ParticleBurst(0f, 45), new ParticleBurst(0.4f, 30)])
            .FromBox(new Vector2(17f, 0.4f))
            .Spread(speed: new(0.5f, 2f), size: new(0.25f, 0.45f), lifetime: new(3f))
            .InWorld(order, seed: 31);
        particles.PlayOnAwake = false;
        particles.GravityModifier = 0.3f;
        return particles;
    }

    /// <summary>
    /// A hint's circle and, drawn above it, its hand: made before the hint itself, which takes the circle's picture
    /// as soon as it is added.
    /// </summary>
    private static (GameObject Hand, GameObject Circle) HandOverCircle(this SceneKit kit, Transform root, Transform handParent, Vector2 handAt, int order)
    {
        var circle = kit.WorldSprite(root, "circle", HintCircleSprite, Vector2.Zero, order);
        var hand = kit.WorldSprite(handParent, "hand", HandSprite, handAt, order + 1);
        return (hand.GameObject, circle.GameObject);
    }
}
