using Engine.Core;
using Engine.UI;
using Platform.Ads;
using Platform.Network;

namespace Game.Monetization;

/// <summary>
/// The ad test scene's switches over the stand-ins, so every path can be reached by hand: the network offline,
/// no fill on both ad networks, and shows that fail to present. Each button's label says what it does next, read
/// from the stand-ins themselves, so it stays right when the scene is left and opened again.
/// </summary>
public sealed class AdStandInControls : Behaviour
{
    private static readonly AdFormat[] FullScreenFormats =
        [AdFormat.Interstitial, AdFormat.Rewarded, AdFormat.RewardedInterstitial, AdFormat.AppOpen, AdFormat.Banner, AdFormat.MediumRectangle];

    public Text? networkLabel;
    public Text? fillLabel;
    public Text? presentLabel;

    /// <summary>First frame: the labels show the stand-ins' state.</summary>
    protected override void Start() => Refresh();

    /// <summary>Takes the network away, or gives it back.</summary>
    public void ToggleNetwork()
    {
        if (Host.Services.Network is NetworkSetting setting)
        {
            setting.IsReachable = !setting.IsReachable;
        }

        Refresh();
    }

    /// <summary>Makes every later load fail with "No fill", or load again.</summary>
    public void ToggleFill()
    {
        var noFill = !NoFill();
        foreach (var network in Networks())
        {
            foreach (var format in FullScreenFormats)
            {
                network.Script(format, 1.0, noFill ? "No fill" : null);
            }
        }

        Refresh();
    }

    /// <summary>Makes every later show fail to present, or present again.</summary>
    public void TogglePresentFailure()
    {
        var failing = Networks().Any(n => n.PresentError is not null);
        foreach (var network in Networks())
        {
            network.PresentError = failing ? null : "Presentation refused";
        }

        Refresh();
    }

    /// <summary>True while every format of the networks fails its loads with "No fill".</summary>
    private bool NoFill() => Networks().Any() && Networks().All(n => FullScreenFormats.All(f => n.ScriptedError(f) == "No fill"));

    private IEnumerable<SimulatedAdNetwork> Networks() =>
        new[] { Host.Services.Admob, Host.Services.Max }.OfType<SimulatedAdNetwork>();

    private void Refresh()
    {
        networkLabel?.Value = Host.Services.Network.IsReachable ? "Go offline" : "Go online";
        fillLabel?.Value = NoFill() ? "Fill ads" : "No fill";
        presentLabel?.Value = Networks().Any(n => n.PresentError is not null) ? "Shows work" : "Shows fail";
    }
}
