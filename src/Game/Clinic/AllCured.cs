using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;

namespace Game.Clinic;

/// <summary>
/// The moment after the last clinic patient of the hub's road: the finish popup says that every patient is cured, and
/// as it opens a ribbon with all four patients pops in above it, before the road goes back to the hub.
/// </summary>
public sealed class AllCured : Behaviour
{
    /// <summary>What the finish popup says then.</summary>
    public const string Line = "All patients are cured!";

    /// <summary>The finish popup's message, which the last patient's moment rewrites.</summary>
    public Text? message;

    /// <summary>The finish popup's panel; the ribbon pops in when it shows.</summary>
    public GameObject? popUp;

    /// <summary>The ribbon with the four patients, hidden until the moment comes.</summary>
    public GameObject? ribbon;

    private bool _shown;

    /// <summary>True for the last of the four patients, reached from the hub.</summary>
    public static bool IsLastPatient => Constants.currentLevel == ClinicNumbers.PatientCount && !ClinicRoad.FromOwnSelection;

    /// <summary>On the last patient's thank-you, the popup's message becomes the all-cured line.</summary>
    protected override void Start()
    {
        ribbon?.SetActive(false);
        if (IsLastPatient && message is not null)
        {
            message.Value = Line;
        }
    }

    /// <summary>Pops the ribbon in once, as the finish popup opens on the last patient's thank-you.</summary>
    protected override void Update()
    {
        if (_shown || !IsLastPatient || ribbon is null || popUp is not { ActiveInHierarchy: true })
        {
            return;
        }

        _shown = true;
        ribbon.SetActive(true);
        TweenScale.Add(ribbon, Vector3.Zero, Vector3.One, 0.4f).Ease = Ease.OutBack;
    }
}
