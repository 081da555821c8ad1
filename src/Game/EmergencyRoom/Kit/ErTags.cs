namespace Game.EmergencyRoom.Kit;

/// <summary>The tags that carry a tool's state and mark its targets in the emergency-room scenes.</summary>
public static class ErTags
{
    /// <summary>A live tool: the player may drag or tap it.</summary>
    public const string MoveToolTag = "MoveToolTag";

    /// <summary>A tool waiting to be armed, taken over by its step, or spent.</summary>
    public const string Untagged = Engine.Core.TagRegistry.Untagged;

    /// <summary>An injection point of the throat.</summary>
    public const string InjectionColliderTag = "InjectionColliderTag";

    /// <summary>A spot the dropper treats.</summary>
    public const string DropperColliderTag = "DropperColliderTag";

    /// <summary>Every tag the emergency-room scenes register.</summary>
    public static readonly string[] All = [MoveToolTag, InjectionColliderTag, DropperColliderTag];
}
