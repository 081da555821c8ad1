using System.Numerics;

namespace Game.Clinic.Rules;

/// <summary>
/// One treatment's member of the scissor snip: its scissor tray, the tray's glide point and home, and what follows a
/// cut by the number of cuts made so far.
/// </summary>
public sealed record ScissorMember(string Name, string Tray, Vector2 Glide, Vector2 Home, Func<int, IReadOnlyList<RuleEffect>> AfterCut);
