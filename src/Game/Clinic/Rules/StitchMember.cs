using System.Numerics;
using Engine.Core;

namespace Game.Clinic.Rules;

/// <summary>
/// One treatment's member of the stitching sequence: how a finished stitch is counted and shown, where the needle
/// tray glides and comes home after the last stitch, and what it hands over then.
/// </summary>
public sealed record StitchMember(string Name, Action<GameHost> Count, Vector2 Glide, Vector2 Home, IReadOnlyList<RuleEffect> HandOver);
