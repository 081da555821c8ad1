using Engine.Core;
using Engine.UI;
using Game.EmergencyRoom.Kit;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>What the ribcage's character view holds that its tools are wired to.</summary>
public sealed class RibcageChestParts
{
    /// <summary>The character view's root.</summary>
    public required GameObject View { get; init; }

    /// <summary>The patient's blinking eyes.</summary>
    public CharEye_Can Eyes { get; set; } = null!;

    /// <summary>The chest's group on the wound: the clip's place joins it as its second child.</summary>
    public required GameObject Chest { get; init; }

    /// <summary>The wound's open picture (its parent is the wound).</summary>
    public required Image OpenWound { get; init; }

    /// <summary>The splinter the tweezer takes.</summary>
    public required GameObject Splinter { get; init; }

    /// <summary>The splinter's place.</summary>
    public required GameObject SplinterPlace { get; init; }

    /// <summary>The retractor's upper and lower places.</summary>
    public required GameObject[] JawPlaces { get; init; }

    /// <summary>The suction tube's place, the medicine's place and the paddles' place.</summary>
    public required GameObject TubePlace { get; init; }

    /// <summary>The medicine's place; its first child is the stain.</summary>
    public required GameObject MedicinePlace { get; init; }

    /// <summary>The paddles' place.</summary>
    public required GameObject ShockPlace { get; init; }

    /// <summary>The rib cage the shock wakes: its first child shows after the shock.</summary>
    public required GameObject RibCage { get; init; }

    /// <summary>The clip's place, waiting out of play until the drill is done.</summary>
    public required GameObject ClipPlace { get; init; }

    /// <summary>The four stitch places.</summary>
    public required GameObject[] Stitches { get; init; }

    /// <summary>The bandage's places (hidden until the last stitch) and its one place.</summary>
    public required GameObject BandagePlaces { get; init; }

    /// <summary>The bandage's place.</summary>
    public required GameObject BandagePlace { get; init; }

    /// <summary>The suction machine's parts.</summary>
    public required SuctionMachine Machine { get; init; }

    /// <summary>The hand tray the tweezer carries the splinter to.</summary>
    public required GameObject HandTray { get; init; }
}
