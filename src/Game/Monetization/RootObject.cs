namespace Game.Monetization;

/// <summary>The threshold configuration ("LTVjson_Android"): one member holding the five thresholds.</summary>
public sealed class RootObject
{
    public LTVData? ltvjson;
}
