namespace Game.Monetization;

/// <summary>The five day-one ad-revenue thresholds of the threshold configuration; a missing member reads 0.</summary>
public sealed class LTVData
{
    public float AdLTV_OneDay_Top10Percent;
    public float AdLTV_OneDay_Top20Percent;
    public float AdLTV_OneDay_Top30Percent;
    public float AdLTV_OneDay_Top40Percent;
    public float AdLTV_OneDay_Top50Percent;
}
