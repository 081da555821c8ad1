using System.Text.Json.Serialization;

namespace Game.Monetization;

/// <summary>
/// How the placement configuration and the day-one thresholds are read: their readers are made when the game is
/// built, so reading them needs no code made at run time.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Root))]
internal sealed partial class PlacementJson : JsonSerializerContext;

/// <summary>The day-one thresholds' reader; named floating-point literals ("NaN") are allowed in them.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(RootObject))]
internal sealed partial class ThresholdsJson : JsonSerializerContext;
