namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The tags that carry a tool's state and mark its targets in the emergency-room scenes. A level registers
/// <see cref="All"/> before it builds anything (the level frame does), so any of them can be set at once.
/// </summary>
public static class ErTags
{
    /// <summary>A live tool: the player may drag or tap it.</summary>
    public const string MoveToolTag = "MoveToolTag";

    /// <summary>A tool waiting to be armed, taken over by its step, or spent.</summary>
    public const string Untagged = Engine.Core.TagRegistry.Untagged;

    /// <summary>A dirt spot the cottons wipe.</summary>
    public const string CottonColliderTag = "CottonColliderTag";

    /// <summary>An injection point of the throat.</summary>
    public const string InjectionColliderTag = "InjectionColliderTag";

    /// <summary>A segment the organ knife cuts.</summary>
    public const string KnifeColliderTag = "KnifeColliderTag";

    /// <summary>An insect the laser shoots.</summary>
    public const string LaserColliderTag = "LaserColliderTag";

    /// <summary>An item the stomach's tweezer picks up.</summary>
    public const string TweezerCollideTag = "TweezerCollideTag";

    /// <summary>A spot the glue seals.</summary>
    public const string GlueColliderTag = "GlueColliderTag";

    /// <summary>A stitch the stomach's needle sews.</summary>
    public const string NeedleColliderTag = "NeedleColliderTag";

    /// <summary>A spot the dropper treats.</summary>
    public const string DropperColliderTag = "DropperColliderTag";

    /// <summary>The place the ribcage's bandage is wrapped.</summary>
    public const string BandageColliderTag = "BandageColliderTag";

    /// <summary>The wound the fireman's needle sews.</summary>
    public const string StitchColliderTag = "StitchColliderTag";

    /// <summary>Every tag the emergency-room scenes register.</summary>
    public static readonly string[] All =
    [
        MoveToolTag, CottonColliderTag, InjectionColliderTag, KnifeColliderTag, LaserColliderTag, TweezerCollideTag,
        GlueColliderTag, NeedleColliderTag, DropperColliderTag, BandageColliderTag, StitchColliderTag,
    ];
}
