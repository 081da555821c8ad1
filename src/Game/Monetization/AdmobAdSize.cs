namespace Game.Monetization;

/// <summary>Banner sizes of the first ad network.</summary>
public enum AdmobAdSize
{
    Banner,
    MediumRectangle,
    SmartBanner,
    Adaptive,
}
