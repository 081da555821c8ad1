using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Physics2D;
using Engine.Tweening;
using Engine.UI;
using Game.Scenes;
using Game.Shell;
using Game.Shell.Scenes;

namespace Game.FaceSurgery.CheekFinger.Scenes;

/// <summary>
/// The small pieces the face-surgery scenes are made of, as calls on the scene kit: pictures that do not catch
/// touches, tool objects with their trigger collider, pointer bindings and tray pulse, target zones, hint rings and
/// arrows, and particle puffs.
/// </summary>
public static class FaceScenePieces
{
    /// <summary>The sorting order of particles, above the level canvas and below the shell's.</summary>
    public const int ParticleOrder = 5;

    /// <summary>A picture that never catches touches.</summary>
    public static Image Picture(this SceneKit kit, Transform parent, string name, string sprite, Vector2 position, bool shown = true)
    {
        var image = kit.Image(parent, name, sprite, position);
        image.RaycastTarget = false;
        image.GameObject.SetActive(shown);
        return image;
    }

    /// <summary>
    /// How much a bottle's cap moves of what its tool asks: the tools lift the cap off and set it aside by fixed
    /// amounts, which at full size would leave it hanging a can's width away; in this frame it comes to rest against
    /// the bottle's side, touching it, and goes wherever the bottle goes.
    /// </summary>
    public const float CapTravel = 0.5f;

    /// <summary>
    /// A bottle's cap, resting on the bottle at <paramref name="restOnBottle"/>: under a holder on the bottle that
    /// scales the cap's moves by <see cref="CapTravel"/> (the cap itself keeps its size).
    /// </summary>
    public static GameObject Cap(this SceneKit kit, Transform bottle, string name, string sprite, Vector2 restOnBottle, bool shown = true)
    {
        var holder = kit.Group(bottle, name + "Holder", Vector2.Zero, new Vector2(10f, 10f));
        holder.LocalScale = new Vector3(CapTravel, CapTravel, 1f);
        var cap = kit.Picture(holder, name, sprite, restOnBottle / CapTravel, shown);
        cap.Transform.LocalScale = new Vector3(1f / CapTravel, 1f / CapTravel, 1f);
        return cap.GameObject;
    }

    /// <summary>A filled picture that starts empty (a line a tool draws).</summary>
    public static Image FilledPicture(this SceneKit kit, Transform parent, string name, string sprite, FillMethod method, int origin)
    {
        var image = kit.Picture(parent, name, sprite, Vector2.Zero);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = 0f;
        return image;
    }

    /// <summary>A group that catches touches everywhere in its rect without drawing anything.</summary>
    public static Image TouchArea(this SceneKit kit, Transform parent, string name, Vector2 position, Vector2 size)
    {
        var image = kit.Image(parent, name, null, position, size);
        image.Color = new Color(1f, 1f, 1f, 0f);
        return image;
    }

    /// <summary>A trigger collider of a given size on an object, on or off.</summary>
    public static BoxCollider2D Trigger(this GameObject obj, Vector2 size, bool on = true)
    {
        var collider = obj.AddComponent<BoxCollider2D>();
        collider.IsTrigger = true;
        collider.Size = size;
        collider.Enabled = on;
        return collider;
    }

    /// <summary>An invisible target zone with a tag.</summary>
    public static GameObject Target(this SceneKit kit, Transform parent, string name, string tag, Vector2 position, Vector2 size)
    {
        var zone = kit.Group(parent, name, position, size).GameObject;
        zone.Tag = tag;
        Trigger(zone, size);
        return zone;
    }

    /// <summary>A pulsing dashed ring that marks where a tool goes (or, led otherwise, a spot to rub or tap).</summary>
    public static GameObject Ring(this SceneKit kit, Transform parent, string name, Vector2 position, bool shown = false, float scale = 1f, HintMove leads = HintMove.Drop)
    {
        var ring = kit.Picture(parent, name, "Cheeks/Common/target-ring", position).GameObject;
        ring.AddComponent<HintMark>().Set(leads);
        var pulse = TweenScale.Add(ring, new Vector3(scale), new Vector3(scale * 1.12f), 0.6f, TweenStyle.PingPong);
        pulse.Ease = Ease.InOutSine;
        ring.Transform.LocalScale = new Vector3(scale);
        ring.SetActive(shown);
        return ring;
    }

    /// <summary>A bobbing arrow that points down at a tool to pick up, <paramref name="pointsAt"/>.</summary>
    public static GameObject Arrow(this SceneKit kit, Transform parent, string name, Vector2 position, bool shown, GameObject? pointsAt, string sprite = "Cheeks/Common/hint-arrow")
    {
        var arrow = kit.Picture(parent, name, sprite, position).GameObject;
        arrow.AddComponent<HintMark>().Set(HintMove.Press, pointsAt);
        var bob = arrow.AddComponent<HintBob>();
        bob.offset = new Vector3(0f, -22f, 0f);
        arrow.SetActive(shown);
        return arrow;
    }

    /// <summary>The level's arrow over the tray slot in use, pointing at what lies in <paramref name="slot"/>.</summary>
    public static GameObject Arrow(this SceneKit kit, Transform parent, string name, TraySlotPlaces places, bool shown, GameObject? slot) =>
        kit.Arrow(parent, name, places.Arrow, shown, slot, places.ArrowSprite);

    /// <summary>Where the tapping hand's fingertip touches, in its picture's unit square.</summary>
    public static readonly Vector2 TapFingertip = new(0.34f, 0.85f);

    /// <summary>
    /// A bobbing hand, drawn at <paramref name="scale"/>, that taps with its fingertip at <paramref name="position"/>
    /// (the fingertip's own place in <paramref name="parent"/>).
    /// </summary>
    public static GameObject TapHand(this SceneKit kit, Transform parent, string name, Vector2 position, bool shown = false, float scale = 1f)
    {
        var hand = kit.Picture(parent, name, "Shell/Common/hand-tap", position, shown);
        var size = hand.Transform is RectTransform rect ? rect.SizeDelta : Vector2.Zero;
        hand.Transform.LocalScale = new Vector3(scale, scale, 1f);
        hand.Transform.LocalPosition = new Vector3(position + ((new Vector2(0.5f) - TapFingertip) * size * scale), 0f);
        hand.GameObject.AddComponent<HintBob>();
        hand.GameObject.AddComponent<HintMark>().Set(HintMove.Tap, fingertip: TapFingertip);
        return hand.GameObject;
    }

    /// <summary>A tool's target hint, shown once its slot has come up to where the level's slot in use stands.</summary>
    public static void ShowHintOnArrival(this SceneKit kit, Transform slot, GameObject? hint, TraySlotPlaces places)
    {
        var arrival = slot.GameObject.AddComponent<HintOnArrival>();
        (arrival.hint, arrival.inPlace) = (hint, places.InPlace);
    }

    /// <summary>A tool's picture in its slot, with its trigger collider and the tray pulse.</summary>
    public static Image Tool(this SceneKit kit, Transform slot, string name, string sprite, Vector2 position, Vector2 colliderSize, bool colliderOn, float pulseScale = 1f)
    {
        var image = kit.Image(slot, name, sprite, position);
        Trigger(image.GameObject, colliderSize, colliderOn);
        Pulse(image.GameObject, pulseScale);
        return image;
    }

    /// <summary>The tray pulse: a gentle looping grow and shrink.</summary>
    public static TweenScale Pulse(this GameObject obj, float scale = 1f, bool on = true)
    {
        var pulse = TweenScale.Add(obj, new Vector3(scale), new Vector3(scale * 1.08f), 0.5f, TweenStyle.PingPong);
        pulse.Ease = Ease.InOutSine;
        pulse.Enabled = on;
        obj.Transform.LocalScale = new Vector3(scale);
        return pulse;
    }

    /// <summary>
    /// Binds each of a tray tool's pointer handlers to its own pointer event on the tool's object; the let-go ones run
    /// through <see cref="ReleaseAfterContacts"/>, so a tool let go right after a move onto its spot waits for the fixed
    /// step that sees the touch.
    /// </summary>
    public static void BindPointer(this SceneKit kit, GameObject tool, ITrayToolPointer handlers)
    {
        var trigger = tool.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.PointerDown, handlers.ObjectPointerDown);
        trigger.Add(EventTriggerType.BeginDrag, handlers.ObjectBeginDrag);
        trigger.Add(EventTriggerType.Drag, handlers.ObjectDrag);
        trigger.Add(EventTriggerType.PointerUp, () => ReleaseAfterContacts.Handle(trigger, handlers.ObjectPointerUp));
        trigger.Add(EventTriggerType.EndDrag, () => ReleaseAfterContacts.Handle(trigger, handlers.ObjectEndDrag));
    }

    /// <summary>A short puff of sprites (sparkles, mist, drops) that plays each time its object is shown.</summary>
    public static GameObject Puff(this SceneKit kit, Transform parent, string name, string sprite, Vector2 position, int count = 18)
    {
        var obj = kit.Group(parent, name, position, new Vector2(10f, 10f)).GameObject;
        obj.AddComponent<ParticleSystem>()
            .WithLook(new ParticleLook(sprite, 0.4f, new(0.8f, 2.2f), new(0.25f, 0.5f), new(0.6f, 1f), EndSize: 0.2f))
            .Shower(sprite, 0.6f, [new ParticleBurst(0f, count)])
            .InWorld(ParticleOrder);
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// A tool that travels while it works: its animator moves it through the keyed positions (in its parent's frame)
    /// once, rocking a little on the way.
    /// </summary>
    public static Animator Travelling(this SceneKit kit, GameObject tool, IEnumerable<(float Seconds, Vector2 Position)> path, float rockDegrees)
    {
        var keys = path.ToArray();
        var clip = new AnimationClip("Work");
        clip.AddCurve(AnimatedProperty.PositionX, [.. keys.Select(k => new Keyframe(k.Seconds, k.Position.X))]);
        clip.AddCurve(AnimatedProperty.PositionY, [.. keys.Select(k => new Keyframe(k.Seconds, k.Position.Y))]);
        var end = keys[^1].Seconds;
        clip.AddCurve(AnimatedProperty.RotationZ, [.. Enumerable.Range(0, (int)(end * 4f) + 1).Select(i => new Keyframe(i / 4f, i % 2 == 0 ? 0f : (i % 4 == 1 ? rockDegrees : -rockDegrees)))]);
        return WorkAnimator(tool, clip);
    }

    /// <summary>The tool's work animation as its one state, off until the tool's action turns it on.</summary>
    private static Animator WorkAnimator(GameObject tool, AnimationClip clip)
    {
        var controller = new AnimatorController();
        controller.AddState("Work", clip);
        var animator = tool.AddComponent<Animator>();
        animator.Controller = controller;
        animator.Enabled = false;
        return animator;
    }

    /// <summary>A two-frame flip-book on a picture, for as long as it is shown.</summary>
    public static void FlipBook(this GameObject obj, Image image, float secondsPerFrame, params string[] frames)
    {
        var animation = obj.AddComponent<FrameAnimation>();
        animation.FramePaths = [.. frames];
        animation.FrameSeconds = secondsPerFrame;
        animation.TargetImage = image;
        animation.Loop = true;
    }
}
