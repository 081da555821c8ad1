using System.Numerics;

namespace Game.Clinic.Rules;

/// <summary>
/// One tray of the drag controller: its swap, what a pick-up changes, the home it jumps back to on a release without
/// contact, and what the release changes.
/// </summary>
public sealed record TrayRow(string Name, TraySwap Swap, IReadOnlyList<RuleEffect> PickUp, Vector2 Home, IReadOnlyList<RuleEffect> Release);
