using System.Numerics;
using Game.Scenes;

namespace Game.FaceSurgery.NoseLip.MiniGames.Scenes;

/// <summary>Where the lane-catch game's pieces sit: world units for the playfield, reference pixels for the canvas.</summary>
public static class MiniGame1Layout
{
    /// <summary>The bucket's start, in the middle lane near the floor (the lane steps expect x 0).</summary>
    public static readonly Vector3 Bucket = new(0f, -3.2f, 0f);

    /// <summary>The bucket's catching edge: its rim, a wide flat box at the top of the picture.</summary>
    public static readonly Vector2 BucketColliderSize = new(2.1f, 0.4f);

    /// <summary>Where the rim sits on the bucket's picture.</summary>
    public static readonly Vector2 BucketColliderOffset = new(0f, 0.42f);

    /// <summary>The spawner, just above the top edge, so items slide in out of the chutes.</summary>
    public static readonly Vector3 Spawner = new(0f, 5.9f, 0f);

    /// <summary>An item's round collider.</summary>
    public const float ItemRadius = 0.5f;

    /// <summary>How much bigger than their pictures the items are drawn, so they read at a glance while falling.</summary>
    public const float ItemScale = 1.3f;

    /// <summary>How fast items fall, in units per second (about two seconds from the chutes to the bucket).</summary>
    public const float FallSpeed = 4.5f;

    /// <summary>The left lane button, bottom left.</summary>
    public static readonly Vector2 LeftButton = SceneKit.Screen(300f, 880f);

    /// <summary>The right lane button, bottom right.</summary>
    public static readonly Vector2 RightButton = SceneKit.Screen(1620f, 880f);

    /// <summary>Size of the lane buttons.</summary>
    public static readonly Vector2 LaneButtonSize = new(210f, 210f);

    /// <summary>The hint's message card, under the countdown.</summary>
    public static readonly Vector2 HintCard = SceneKit.Screen(960f, 480f);
}
