using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>
/// Tweens configured by named arguments, as the game calls them. Unless the arguments say otherwise a tween eases
/// out-exponential, lasts 1 s, plays once, runs in scaled time and works on world positions and rotations ("islocal"
/// for the parent's space; scale is always local). A new tween never stops a running one: on one property the one
/// started last wins each frame. Callbacks ("onstart", "onupdate", "oncomplete") name an operation sent to the tweened
/// object, or to "...target", with "...params".
/// </summary>
public static class NamedTween
{
    /// <summary>The ease of a named-argument tween that names none.</summary>
    public const Ease DefaultEase = Ease.OutExpo;

    /// <summary>The time of a named-argument tween that names none.</summary>
    public const float DefaultSeconds = 1f;

    /// <summary>Moves to "position" (a vector or a transform) or to single axes "x", "y", "z".</summary>
    public static Tween MoveTo(GameObject obj, TweenArgs args)
    {
        var local = args.Bool("islocal", false);
        return VectorTo(obj, args, "move", VectorProperty.Position(obj.Transform, local), "position", t => local ? t.LocalPosition : t.Position);
    }

    /// <summary>Moves to a position in world space over the given time.</summary>
    public static Tween MoveTo(GameObject obj, Vector3 position, float seconds) =>
        MoveTo(obj, TweenArgs.Of("position", position, "time", seconds));

    /// <summary>Puts the object at the given position at once and moves it back to where it is now.</summary>
    public static Tween MoveFrom(GameObject obj, TweenArgs args)
    {
        var local = args.Bool("islocal", false);
        return VectorFrom(obj, args, "move", VectorProperty.Position(obj.Transform, local), "position", t => local ? t.LocalPosition : t.Position);
    }

    /// <summary>Moves by "amount" (or "x", "y", "z") along the object's own axes.</summary>
    public static Tween MoveBy(GameObject obj, TweenArgs args)
    {
        var t = obj.Transform;
        var local = args.Bool("islocal", false);
        var amount = Offset(args, 0f);
        return VectorBy(obj, args, "move", VectorProperty.Position(t, local), start =>
        {
            var turn = (local ? t.LocalEulerAngles.Z : t.WorldRotationZ) * MathF.PI / 180f;
            return start + Vector3.Transform(amount, Matrix4x4.CreateRotationZ(turn));
        });
    }

    /// <summary>Moves by "amount" (or "x", "y", "z") in world space, or the parent's with "islocal".</summary>
    public static Tween MoveAdd(GameObject obj, TweenArgs args)
    {
        var amount = Offset(args, 0f);
        return VectorBy(obj, args, "move", VectorProperty.Position(obj.Transform, args.Bool("islocal", false)), start => start + amount);
    }

    /// <summary>Turns to "rotation" Euler angles (or single axes) the short way round.</summary>
    public static Tween RotateTo(GameObject obj, TweenArgs args)
    {
        var local = args.Bool("islocal", false);
        var property = VectorProperty.Rotation(obj.Transform, local);
        var end = Resolver(args, "rotation", t => local ? t.LocalEulerAngles : t.EulerAngles);
        return Track(obj, args, "rotate", new ValueTween<Vector3>(obj, property.Get, property.Set, s => Angles.Nearest(s, end(s)), Time(args)));
    }

    /// <summary>Sets the given angles at once and turns back to the current ones.</summary>
    public static Tween RotateFrom(GameObject obj, TweenArgs args)
    {
        var local = args.Bool("islocal", false);
        return VectorFrom(obj, args, "rotate", VectorProperty.Rotation(obj.Transform, local), "rotation", t => local ? t.LocalEulerAngles : t.EulerAngles);
    }

    /// <summary>Turns by "amount" degrees (or "x", "y", "z").</summary>
    public static Tween RotateBy(GameObject obj, TweenArgs args)
    {
        var amount = Offset(args, 0f);
        return VectorBy(obj, args, "rotate", VectorProperty.Rotation(obj.Transform, args.Bool("islocal", false)), start => start + amount);
    }

    /// <summary>Turns by "amount" degrees; the same as <see cref="RotateBy"/>.</summary>
    public static Tween RotateAdd(GameObject obj, TweenArgs args) => RotateBy(obj, args);

    /// <summary>Scales to "scale" (a vector or a transform's scale) or to single axes.</summary>
    public static Tween ScaleTo(GameObject obj, TweenArgs args) =>
        VectorTo(obj, args, "scale", VectorProperty.Scale(obj.Transform), "scale", t => t.LocalScale);

    /// <summary>Sets the given scale at once and scales back to the current one.</summary>
    public static Tween ScaleFrom(GameObject obj, TweenArgs args) =>
        VectorFrom(obj, args, "scale", VectorProperty.Scale(obj.Transform), "scale", t => t.LocalScale);

    /// <summary>Multiplies the scale by "amount" (or "x", "y", "z"; missing axes keep their scale).</summary>
    public static Tween ScaleBy(GameObject obj, TweenArgs args)
    {
        var factor = Offset(args, 1f);
        return VectorBy(obj, args, "scale", VectorProperty.Scale(obj.Transform), start => start * factor);
    }

    /// <summary>Adds "amount" (or "x", "y", "z") to the scale.</summary>
    public static Tween ScaleAdd(GameObject obj, TweenArgs args)
    {
        var amount = Offset(args, 0f);
        return VectorBy(obj, args, "scale", VectorProperty.Scale(obj.Transform), start => start + amount);
    }

    /// <summary>Shakes the position within "amount"; it takes only amount, time, delay and callbacks.</summary>
    public static Tween ShakePosition(GameObject obj, TweenArgs args) =>
        Shake(obj, args, VectorProperty.Position(obj.Transform, args.Bool("islocal", false)));

    /// <summary>Shakes the local angles within "amount" degrees.</summary>
    public static Tween ShakeRotation(GameObject obj, TweenArgs args) => Shake(obj, args, VectorProperty.Rotation(obj.Transform, true));

    /// <summary>Shakes the scale within "amount".</summary>
    public static Tween ShakeScale(GameObject obj, TweenArgs args) => Shake(obj, args, VectorProperty.Scale(obj.Transform));

    /// <summary>Punches the position by "amount" and lets it swing back (the object's own space with "islocal" or "space" "self").</summary>
    public static Tween PunchPosition(GameObject obj, TweenArgs args) =>
        Punch(obj, args, VectorProperty.Position(obj.Transform, OwnSpace(args)));

    /// <summary>Punches the local angles by "amount" degrees.</summary>
    public static Tween PunchRotation(GameObject obj, TweenArgs args) => Punch(obj, args, VectorProperty.Rotation(obj.Transform, true));

    /// <summary>Punches the scale by "amount" ("by 1 on x and y") and lets it swing back.</summary>
    public static Tween PunchScale(GameObject obj, TweenArgs args) => Punch(obj, args, VectorProperty.Scale(obj.Transform));

    /// <summary>
    /// Runs a value from "from" to "to" (floats, 2D or 3D vectors, colours) and hands it to "onupdate" every frame.
    /// </summary>
    public static Tween ValueTo(GameObject obj, TweenArgs args) => (args["from"], args["to"]) switch
    {
        (Vector3 from, Vector3 to) => Value(obj, args, from, to),
        (Vector2 from, Vector2 to) => Value(obj, args, from, to),
        (Color from, Color to) => Value(obj, args, from, to),
        _ => Value(obj, args, args.Float("from", 0f), args.Float("to", 0f)),
    };

    /// <summary>
    /// Fades the alpha of the object's sprites and images to "alpha" (or "amount"), its children's too unless
    /// "includechildren" is false. A time of 0 sets the alpha in this frame's tween phase.
    /// </summary>
    public static Tween FadeTo(GameObject obj, TweenArgs args)
    {
        var children = args.Bool("includechildren", true);
        var sprites = children ? obj.GetComponentsInChildren<SpriteRenderer>(true) : obj.GetComponents<SpriteRenderer>();
        var images = children ? obj.GetComponentsInChildren<Image>(true) : obj.GetComponents<Image>();
        var alpha = args.Float("alpha", args.Float("amount", 0f));
        float Read() => sprites.Length > 0 ? sprites[0].Color.A : images.Length > 0 ? images[0].Color.A : 1f;
        void Write(float a)
        {
            Array.ForEach(sprites, s => s.Color = s.Color.WithAlpha(a));
            Array.ForEach(images, i => i.Color = i.Color.WithAlpha(a));
        }

        return Track(obj, args, "fade", new ValueTween<float>(obj, Read, Write, _ => alpha, Time(args)));
    }

    /// <summary>Stops every named-argument tween on the object where it is, without calling anything.</summary>
    public static int Stop(GameObject obj) => obj.Host.Tweens.Kill(obj, t => t.IsNamed);

    /// <summary>Stops the object's named-argument tweens of one kind ("move", "rotate", "scale", "shake", "punch", "value", "fade").</summary>
    public static int Stop(GameObject obj, string kind) => obj.Host.Tweens.Kill(obj, t => t.IsNamed && t.Kind == kind);

    /// <summary>Stops the named-argument tweens of the object and, when asked, of all its descendants.</summary>
    public static int Stop(GameObject obj, bool includeChildren) => includeChildren
        ? obj.GetComponentsInChildren<Transform>(true).Sum(t => Stop(t.GameObject))
        : Stop(obj);

    /// <summary>Number of named-argument tweens running on the object.</summary>
    public static int Count(GameObject obj) => obj.Host.Tweens.Count(obj, null, namedOnly: true);

    /// <summary>Number of named-argument tweens of one kind running on the object.</summary>
    public static int Count(GameObject obj, string kind) => obj.Host.Tweens.Count(obj, kind, namedOnly: true);

    private static Tween VectorTo(GameObject obj, TweenArgs args, string kind, VectorProperty property, string key, Func<Transform, Vector3> read) =>
        Track(obj, args, kind, new ValueTween<Vector3>(obj, property.Get, property.Set, Resolver(args, key, read), Time(args)));

    private static Tween VectorFrom(GameObject obj, TweenArgs args, string kind, VectorProperty property, string key, Func<Transform, Vector3> read)
    {
        var now = property.Get();
        var tween = new ValueTween<Vector3>(obj, property.Get, property.Set, _ => now, Time(args));
        tween.From(Resolver(args, key, read)(now), now);
        return Track(obj, args, kind, tween);
    }

    private static Tween VectorBy(GameObject obj, TweenArgs args, string kind, VectorProperty property, Func<Vector3, Vector3> end) =>
        Track(obj, args, kind, new ValueTween<Vector3>(obj, property.Get, property.Set, end, Time(args)));

    private static Tween Shake(GameObject obj, TweenArgs args, VectorProperty property)
    {
        var tweens = obj.Host.Tweens;
        var tween = new ShakeTween(obj, property.Get, property.Set, Offset(args, 0f), Time(args), tweens.ShakeRandom);
        tween.AssignDelay(args.Float("delay", 0f));
        Callbacks(tween, args, obj, null);
        return Register(tween, "shake");
    }

    private static Tween Punch(GameObject obj, TweenArgs args, VectorProperty property)
    {
        var amount = Offset(args, 0f);
        var tween = Track(obj, args, "punch", new ValueTween<Vector3>(obj, property.Get, property.Set, s => s + amount, Time(args)));
        tween.Ease = Ease.Punch;
        return tween;
    }

    private static Tween Value<T>(GameObject obj, TweenArgs args, T from, T to)
        where T : struct
    {
        var current = from;
        var tween = new ValueTween<T>(obj, () => current, v => current = v, _ => to, Time(args));
        Configure(tween, args);
        Callbacks(tween, args, obj, () => current);
        return Register(tween, "value");
    }

    private static ValueTween<Vector3> Track(GameObject obj, TweenArgs args, string kind, ValueTween<Vector3> tween) =>
        Register(Configured(tween, args, obj), kind);

    private static ValueTween<float> Track(GameObject obj, TweenArgs args, string kind, ValueTween<float> tween) =>
        Register(Configured(tween, args, obj), kind);

    private static ValueTween<T> Configured<T>(ValueTween<T> tween, TweenArgs args, GameObject obj)
        where T : struct
    {
        Configure(tween, args);
        Callbacks(tween, args, obj, null);
        if (args.OptionalFloat("speed") is { } speed && speed > 0f)
        {
            tween.UseSpeed(speed);
        }

        return tween;
    }

    private static void Configure(Tween tween, TweenArgs args)
    {
        tween.AssignDelay(args.Float("delay", 0f));
        tween.Ease = args.Ease(DefaultEase);
        tween.IgnoreTimeScale = args.Bool("ignoretimescale", false);
        var (loops, type) = Looping(args["looptype"]);
        tween.Loops = loops;
        tween.LoopType = type;
    }

    private static (int Loops, LoopType Type) Looping(object? given) => given switch
    {
        LoopType type => (-1, type),
        string s when s.Equals("loop", StringComparison.OrdinalIgnoreCase) => (-1, LoopType.Restart),
        string s when s.Replace("-", "").Equals("pingpong", StringComparison.OrdinalIgnoreCase) => (-1, LoopType.PingPong),
        _ => (1, LoopType.Restart),
    };

    private static void Callbacks(Tween tween, TweenArgs args, GameObject obj, Func<object?>? value)
    {
        tween.StartHandler = NamedCallback.From(args, "onstart", obj);
        tween.UpdateHandler = NamedCallback.From(args, "onupdate", obj, value);
        tween.CompleteHandler = NamedCallback.From(args, "oncomplete", obj);
    }

    private static T Register<T>(T tween, string kind)
        where T : Tween
    {
        tween.Kind = kind;
        tween.IsNamed = true;
        return tween.Owner.Host.Tweens.Track(tween);
    }

    private static float Time(TweenArgs args) => Math.Max(0f, args.Float("time", DefaultSeconds));

    private static bool OwnSpace(TweenArgs args) =>
        args.Bool("islocal", false) || string.Equals(args.Text("space"), "self", StringComparison.OrdinalIgnoreCase);

    /// <summary>The end value from the start: the given vector or transform, then any single axes over it.</summary>
    private static Func<Vector3, Vector3> Resolver(TweenArgs args, string key, Func<Transform, Vector3> read)
    {
        var basis = args.Vector(key, read);
        var (x, y, z) = (args.OptionalFloat("x"), args.OptionalFloat("y"), args.OptionalFloat("z"));
        return start =>
        {
            var v = basis ?? start;
            return new Vector3(x ?? v.X, y ?? v.Y, z ?? v.Z);
        };
    }

    /// <summary>An "amount" vector, or single axes "x", "y", "z" over <paramref name="missing"/>.</summary>
    private static Vector3 Offset(TweenArgs args, float missing)
    {
        var amount = args.Vector("amount") ?? new Vector3(missing);
        return new Vector3(args.OptionalFloat("x") ?? amount.X, args.OptionalFloat("y") ?? amount.Y, args.OptionalFloat("z") ?? amount.Z);
    }
}
