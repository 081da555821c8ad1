namespace Game.Clinic.Rules;

/// <summary>
/// What happens when a spent tray has glided down and comes home: its main effects 0.55 s after the glide began,
/// and the follow-up effects a further wait later (none when the list is empty).
/// </summary>
public sealed record ReturnRow(string Tray, IReadOnlyList<RuleEffect> Effects, float FollowUpSeconds, IReadOnlyList<RuleEffect> FollowUp);
