using System.Text.Json;
using Engine.Storage;
using System.Text.Json.Serialization;
using Platform.Ads;
using Platform.AppStore;
using Platform.Consent;
using Platform.Network;

namespace Platform.StandIns;

/// <summary>
/// How the desktop's stand-ins behave, from "stand-ins.json" in the data folder, so every path of the ad framework
/// can be reached by hand: being offline, the consent answer, each ad network's start and load times, formats without
/// fill, shows that fail to present, the close and reward countdowns, and the store's answers. A missing file keeps
/// the defaults; a key the file leaves out keeps its own default; a file that cannot be used keeps them all and is
/// reported by name (with the position where it could not be read).
/// </summary>
public sealed class StandInSettings
{
    /// <summary>True: the network cannot be reached.</summary>
    public bool Offline { get; set; }

    /// <summary>The consent service's answer.</summary>
    public ConsentOutcome Consent { get; set; } = ConsentOutcome.NotRequired;

    /// <summary>The first ad network's behaviour.</summary>
    public NetworkSettings Admob { get; set; } = new();

    /// <summary>The mediation network's behaviour.</summary>
    public NetworkSettings Max { get; set; } = new();

    /// <summary>The store's answers.</summary>
    public StoreSettings Store { get; set; } = new();

    /// <summary>The largest settings file read.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>Reads the settings file; the defaults when it is missing or cannot be used (reported).</summary>
    public static StandInSettings Load(string path, Action<string>? report = null)
    {
        try
        {
            if (RegularFile.ReadAllText(path, MaxFileBytes) is not { } text)
            {
                return new StandInSettings();
            }

            if (JsonSerializer.Deserialize(text, StandInSettingsJson.Default.StandInSettings) is { } read)
            {
                return read.WithDefaultsForNulls();
            }

            report?.Invoke($"Stand-in settings {path} hold no settings; the defaults are used.");
        }
        catch (JsonException e)
        {
            report?.Invoke($"Stand-in settings {path} (line {(e.LineNumber ?? 0) + 1}, column {(e.BytePositionInLine ?? 0) + 1}) cannot be read; the defaults are used.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            report?.Invoke($"Stand-in settings {path} cannot be read ({e.Message}); the defaults are used.");
        }

        return new StandInSettings();
    }

    /// <summary>
    /// Both simulated ad networks as these settings ask, reaching the network through <paramref name="reachability"/>,
    /// so that offline their loads fail as a real network's do.
    /// </summary>
    public (SimulatedAdNetwork Admob, SimulatedAdNetwork Max) CreateAdNetworks(INetworkReachability reachability)
    {
        var admob = new SimulatedAdNetwork("Admob") { Reachability = reachability };
        var max = new SimulatedAdNetwork("Max") { Reachability = reachability };
        ApplyTo(admob, Admob);
        ApplyTo(max, Max);
        return (admob, max);
    }

    /// <summary>Applies the network settings to a simulated network.</summary>
    public static void ApplyTo(SimulatedAdNetwork network, NetworkSettings settings)
    {
        network.InitializeSeconds = settings.InitializeSeconds;
        network.NeverInitializes = settings.NeverInitializes;
        network.PresentError = settings.PresentError;
        network.PresentSeconds = settings.PresentSeconds;
        network.CloseAfterSeconds = settings.CloseAfterSeconds;
        network.RewardAfterSeconds = settings.RewardAfterSeconds;
        foreach (var format in Enum.GetValues<AdFormat>())
        {
            network.Script(format, settings.LoadSeconds, settings.NoFill.Contains(format) ? "No fill" : null);
        }
    }

    /// <summary>The network setting, the consent service and the store as these settings ask.</summary>
    public (NetworkSetting Network, ScriptedConsent Consent, ScriptedAppStore Store) CreateServices() =>
        (new NetworkSetting { IsReachable = !Offline }, new ScriptedConsent(Consent), new ScriptedAppStore
        {
            ReviewRequestError = Store.ReviewRequestError,
            ReviewLaunchError = Store.ReviewLaunchError,
            UpdateInfoError = Store.UpdateInfoError,
            CompleteError = Store.CompleteError,
        });

    // A key written as null in the file means "not set" as much as one left out: it takes its default.
    private StandInSettings WithDefaultsForNulls()
    {
        Admob = (Admob ?? new NetworkSettings()).WithDefaultsForNulls();
        Max = (Max ?? new NetworkSettings()).WithDefaultsForNulls();
        Store ??= new StoreSettings();
        return this;
    }

    /// <summary>One simulated ad network's behaviour.</summary>
    public sealed class NetworkSettings
    {
        /// <summary>Real seconds from start to ready.</summary>
        public double InitializeSeconds { get; set; } = 0.5;

        /// <summary>True: the network never becomes ready.</summary>
        public bool NeverInitializes { get; set; }

        /// <summary>Real seconds every load takes.</summary>
        public double LoadSeconds { get; set; } = 1.0;

        /// <summary>Formats whose loads fail with "No fill".</summary>
        public List<AdFormat> NoFill { get; set; } = [];

        /// <summary>When set, every full-screen show fails to present with this message.</summary>
        public string? PresentError { get; set; }

        /// <summary>
        /// Real seconds a full-screen ad takes to open after its show, as on a phone; long enough that a level's
        /// "Well done!" and its confetti are seen before the level-end ad covers them.
        /// </summary>
        public double PresentSeconds { get; set; } = 1.2;

        /// <summary>Real seconds before a full-screen ad's close button unlocks.</summary>
        public double CloseAfterSeconds { get; set; } = 3;

        /// <summary>Real seconds a rewarded ad must run to earn its reward.</summary>
        public double RewardAfterSeconds { get; set; } = 5;

        internal NetworkSettings WithDefaultsForNulls()
        {
            NoFill ??= [];
            return this;
        }
    }

    /// <summary>The store's answers (error names, or null for success).</summary>
    public sealed class StoreSettings
    {
        public string? ReviewRequestError { get; set; }

        public string? ReviewLaunchError { get; set; }

        public string? UpdateInfoError { get; set; }

        public string? CompleteError { get; set; } = "ERROR_INSTALL_NOT_ALLOWED";
    }
}

/// <summary>The settings file's reader, made when the game is built: names in any case, comments, trailing commas, and enums by name.</summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(StandInSettings))]
internal sealed partial class StandInSettingsJson : JsonSerializerContext;
