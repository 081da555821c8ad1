using System.Numerics;

namespace Game.Clinic.Rules;

/// <summary>
/// One tray of the drag controller: its swap, what a pick-up changes, the home it jumps back to on a release without
/// contact, what the release changes, and what a release changes once a rule has placed the tray (its own hint goes,
/// since its step has begun).
/// </summary>
public sealed record TrayRow(string Name, TraySwap Swap, IReadOnlyList<RuleEffect> PickUp, Vector2 Home, IReadOnlyList<RuleEffect> Release,
    IReadOnlyList<RuleEffect>? Placed = null);
