namespace Game.Monetization;

/// <summary>One block of the placement configuration: a label and the settings of each ad format.</summary>
public sealed class Placeholder
{
    public string? Name;
    public AdType? Inter;
    public AdType? RV;
    public AdType? SimpleBanner;
    public AdType? MedRect;
    public AdType? OpenAd;
    public AdType? RVInter;
    public AdType? Config;
}
