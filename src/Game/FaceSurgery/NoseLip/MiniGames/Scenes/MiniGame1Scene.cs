using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Physics2D;
using Engine.Scenes;
using Engine.UI;
using Game.Scenes;
using Game.Shell.Scenes;

namespace Game.FaceSurgery.NoseLip.MiniGames.Scenes;

/// <summary>
/// The lane-catch game ("MiniGame-1"): medicine falls down three lanes out of the chutes of a pharmacy shelf; the
/// child swipes (or taps the arrow buttons) to step the bucket from lane to lane, catches the pills and dodges the
/// germs until the countdown runs out.
/// </summary>
public static class MiniGame1Scene
{
    /// <summary>The items' tags.</summary>
    public static readonly string[] Tags = [Bucket.TargetTag, Bucket.NotTargetTag];

    /// <summary>The tint of the burst a germ leaves.</summary>
    private static readonly Color GermGreen = Color.FromHex("#9bd83a");

    /// <summary>The good items' pictures; one germ joins them, so about one item in four is a germ.</summary>
    private static readonly string[] Pills = ["Capsule", "Tablet", "Vitamin"];

    /// <summary>Builds the game.</summary>
    public static void Build(SceneContext context)
    {
        context.Host.Tags.Register(Tags);
        var kit = new SceneKit(context);
        kit.Camera(ShellLook.Teal);
        MiniGameScenePieces.Sprite(kit, null, "Background", "MiniGames/Catch/bg", Vector3.Zero, -10);
        var manager = context.Create("MiniGame1Manager").AddComponent<MiniGame1Manager>();
        var bucket = BuildBucket(kit);
        var spawner = BuildSpawner(kit);

        var canvas = kit.Canvas("Canvas", sortingOrder: MiniGameScenePieces.PlayCanvasOrder);
        manager.timeLeftTxt = MiniGameScenePieces.TimerLabel(kit, canvas, "1:00");
        kit.Button(canvas, "LeftButton", "MiniGames/Catch/lane-left", MiniGame1Layout.LeftButton, bucket.MoveLeft, MiniGame1Layout.LaneButtonSize);
        kit.Button(canvas, "RightButton", "MiniGames/Catch/lane-right", MiniGame1Layout.RightButton, bucket.MoveRight, MiniGame1Layout.LaneButtonSize);
        BuildFirstMove(kit, canvas, bucket, spawner);

        BuildPopups(kit, manager);
        MiniGameScenePieces.HideBehind(manager.timeLeftTxt, manager.donePopUp, manager.gameOverPopUp);
        MiniGameScenePieces.Shell(kit);
    }

    /// <summary>
    /// The game's rules before it can be lost: the lanes and the bucket show with the hint, which taps an arrow, and
    /// the first items drop only once the bucket has made its first step; then the hint goes.
    /// </summary>
    private static void BuildFirstMove(SceneKit kit, RectTransform canvas, Bucket bucket, GameObject spawner)
    {
        Func<bool> moved = () => !bucket.IsAlive() || !bucket.canMove || bucket.Transform.Position.X != 0f;
        MiniGameScenePieces.TapHint(kit, canvas, HintCard.WithNurse, "Catch the medicine!\nDodge the germs!", MiniGame1Layout.HintCard, MiniGame1Layout.RightButton, moved);
        var start = canvas.GameObject.AddComponent<ActivatesWhen>();
        (start.target, start.condition) = (spawner, moved);
    }

    /// <summary>The bucket in the middle lane: a kinematic body, its rim as a solid box, and its picture.</summary>
    private static Bucket BuildBucket(SceneKit kit)
    {
        var obj = kit.Context.Create("Bucket");
        obj.Transform.Position = MiniGame1Layout.Bucket;
        obj.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var rim = obj.AddComponent<BoxCollider2D>();
        rim.Size = MiniGame1Layout.BucketColliderSize;
        rim.Offset = MiniGame1Layout.BucketColliderOffset;
        var bucket = obj.AddComponent<Bucket>();
        bucket.bucketPicture = MiniGameScenePieces.Sprite(kit, obj.Transform, "BucketPicture", "MiniGames/Catch/bucket", MiniGame1Layout.Bucket, 6).Transform;
        var rimAt = MiniGame1Layout.Bucket + new Vector3(MiniGame1Layout.BucketColliderOffset, 0f);
        bucket.catchSparkle = Burst(kit, obj.Transform, "CatchSparkle", rimAt, "Shell/Common/sparkle", Color.White, 12);
        bucket.lossBurst = Burst(kit, null, "GermBurst", MiniGame1Layout.Bucket, "Shell/Common/sparkle", GermGreen, 24);
        return bucket;
    }

    /// <summary>A short burst of sparkles that waits to be played.</summary>
    private static ParticleSystem Burst(SceneKit kit, Transform? parent, string name, Vector3 at, string sprite, Color color, int count)
    {
        var obj = kit.Context.Create(name, parent);
        obj.Transform.Position = at;
        var burst = obj.AddComponent<ParticleSystem>()
            .WithLook(new ParticleLook(sprite, 0.4f, new(2f, 4.5f), new(0.3f, 0.6f), new(0.6f), EndSize: 0.2f))
            .Shower(sprite, 0.6f, [new ParticleBurst(0f, count)])
            .InWorld(8);
        burst.PlayOnAwake = false;
        burst.StartColor = color;
        burst.GravityModifier = 0.4f;
        return burst;
    }

    /// <summary>The spawner above the middle lane, waiting switched off, and its item templates, kept in a hidden holder.</summary>
    private static GameObject BuildSpawner(SceneKit kit)
    {
        var spawner = kit.Context.Create("ItemSpawner");
        spawner.Transform.Position = MiniGame1Layout.Spawner;
        var templates = kit.Context.Create("ItemTemplates");
        templates.SetActive(false);
        var items = Pills.Select((name, i) => Item(kit, templates.Transform, name, Bucket.TargetTag, i % 2 == 0 ? 60f : -45f)).ToList();
        items.Add(Item(kit, templates.Transform, "Germ", Bucket.NotTargetTag, 90f));
        spawner.AddComponent<ItemSpawner>().items = [.. items];
        spawner.SetActive(false);
        return spawner;
    }

    /// <summary>One falling item: a kinematic body, a round solid collider, its fall, and its spinning picture.</summary>
    private static GameObject Item(SceneKit kit, Transform holder, string name, string tag, float spin)
    {
        var obj = kit.Context.Create(name, holder);
        obj.Tag = tag;
        obj.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        obj.AddComponent<CircleCollider2D>().Radius = MiniGame1Layout.ItemRadius;
        var falling = obj.AddComponent<FallingItem>();
        falling.fallSpeed = MiniGame1Layout.FallSpeed;
        falling.spinDegreesPerSecond = spin;
        falling.picture = MiniGameScenePieces.Sprite(kit, obj.Transform, name + "Picture", "MiniGames/Catch/" + name.ToLowerInvariant(), Vector3.Zero, 5).Transform;
        falling.picture.LocalScale = new Vector3(MiniGame1Layout.ItemScale, MiniGame1Layout.ItemScale, 1f);
        return obj;
    }

    /// <summary>The won and the lost popup, hidden, on a canvas above the playfield.</summary>
    private static void BuildPopups(SceneKit kit, MiniGame1Manager manager)
    {
        (manager.donePopUp, manager.gameOverPopUp) = MiniGameScenePieces.ResultPopups(
            kit,
            new ResultPopupWords("DonePopUp", "Great catching!", "The bucket is full\nof medicine!", "MiniGames/Catch/bucket-full"),
            new ResultPopupWords("GameOverPopUp", "Oh no, a germ!", "Keep the germs\nout of the bucket!", "MiniGames/Catch/germ-big"),
            manager.DoneButton,
            manager.RestartLevel);
    }
}
