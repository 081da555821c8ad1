using Engine.Core;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// A tool's arrival hint that is several objects at once: the rings of the spots it treats, which wait hidden among
/// the pictures of the level until that tool comes. The manager shows this object when the tool arrives; it shows
/// the rings then (rings that are not their turn yet stay hidden by the targets' own turn-taking).
/// </summary>
public sealed class RevealOnArrival : Behaviour
{
    /// <summary>The objects shown when the tool arrives.</summary>
    public List<GameObject?> revealed = [];

    /// <summary>Shown by the manager: everything it reveals shows.</summary>
    protected override void OnEnable() => SpriteToolMoves.SetActive(revealed, true);
}
