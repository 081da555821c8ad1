namespace Game.Monetization;

/// <summary>
/// The whole placement configuration: one block per placement, in the order of <see cref="Yieldra.Placeholders"/>,
/// then the four fixed blocks.
/// </summary>
public sealed class Root
{
    public Placeholder? Default;
    public Placeholder? Menu;
    public Placeholder? Selection;
    public Placeholder? Selection1;
    public Placeholder? Selection2;
    public Placeholder? LevelComplete;
    public Placeholder? LevelFailed;
    public Placeholder? GamePlay;
    public Placeholder? GamePlay1;
    public Placeholder? AdBreak;
    public Placeholder? Revive;
    public Placeholder? Reward;
    public Placeholder? SkipLevel;
    public Placeholder? Shop;
    public Placeholder? BannerAds;
    public Placeholder? OpenAds;
    public Placeholder? RVInters;
    public Placeholder? Configs;

    /// <summary>The eighteen blocks in declaration order (absent ones as null).</summary>
    public Placeholder?[] Blocks =>
    [
        Default, Menu, Selection, Selection1, Selection2, LevelComplete, LevelFailed, GamePlay, GamePlay1, AdBreak,
        Revive, Reward, SkipLevel, Shop, BannerAds, OpenAds, RVInters, Configs,
    ];
}
