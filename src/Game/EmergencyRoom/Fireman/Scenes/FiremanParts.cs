using Engine.Core;
using Engine.UI;
using Game.EmergencyRoom.Kit;

namespace Game.EmergencyRoom.Fireman.Scenes;

/// <summary>
/// The pieces of the fireman's two views that the tools are wired to: the views and their switch, the wound's layers
/// and places in the close-up, the stitch points, and the bandage's place on the fireman's head.
/// </summary>
public sealed class FiremanParts
{
    public required GameObject View { get; init; }
    public required GameObject Zoom { get; init; }
    public required SwitchScene Switch { get; init; }
    public required Transform Wound { get; init; }
    public required GameObject HeadInjury { get; init; }
    public required GameObject NewSkin { get; init; }
    public required GameObject FiremanZoom { get; init; }
    public required GameObject TissueUnderneath { get; init; }
    public required GameObject DamagedTissue { get; init; }
    public required GameObject CottonPlace { get; init; }
    public required GameObject LaserPlace { get; init; }
    public required GameObject TweezerPlace { get; init; }
    public required GameObject SkinPlace { get; init; }
    public required GameObject GluePlace { get; init; }
    public required GameObject Glue { get; init; }
    public required GameObject StitchPlace { get; init; }
    public required IReadOnlyList<GameObject> StitchPoints { get; init; }
    public required GameObject BandagePlace { get; init; }
    public required Image Bandage { get; init; }
}
