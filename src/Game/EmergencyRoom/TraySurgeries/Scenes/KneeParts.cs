using Engine.Core;
using Engine.UI;
using Game.EmergencyRoom.Kit;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>What the knee's two views hold that its tools and view switch are wired to.</summary>
public sealed class KneeParts
{
    /// <summary>The character view's root.</summary>
    public required GameObject View { get; init; }

    /// <summary>The bandage on her knee in the character view, shown at the end.</summary>
    public required GameObject BandageOnChar { get; init; }

    /// <summary>The zoom view's root and backdrop.</summary>
    public required GameObject Backdrop { get; init; }

    /// <summary>The knee close-up (the view's picture).</summary>
    public required RectTransform Close { get; init; }

    /// <summary>The close-up's window, which clips what leaves the knee.</summary>
    public required RectTransform Window { get; init; }

    /// <summary>The skin flap the stick holds aside.</summary>
    public required GameObject Flap { get; init; }

    /// <summary>The incision line the marker draws and the cut the scalpel makes.</summary>
    public required Image MarkerLine { get; init; }

    /// <summary>The cut the scalpel makes.</summary>
    public required Image Cut { get; init; }

    /// <summary>The open wound and its mask (with the bones inside), widened by the retractor.</summary>
    public required Image OpenWound { get; init; }

    /// <summary>The open wound's mask, the bones and their places inside it.</summary>
    public required Image Mask { get; init; }

    /// <summary>Where the marker's and the scalpel's strokes end.</summary>
    public required GameObject[] LineEnds { get; init; }

    /// <summary>The places of the marker, the scalpel, the stick and the retractor (right, left).</summary>
    public required Dictionary<string, GameObject> Places { get; init; }

    /// <summary>The bones' parts the grinder cuts.</summary>
    public required KneeBones Bones { get; init; }

    /// <summary>The seven stitch places.</summary>
    public required GameObject[] Stitches { get; init; }

    /// <summary>The bandage's places (hidden until the last stitch) and its place.</summary>
    public required GameObject BandagePlaces { get; init; }

    /// <summary>The bandage's place.</summary>
    public required GameObject BandagePlace { get; init; }

    /// <summary>The hand tray the tweezer carries the knee cap's piece to.</summary>
    public required GameObject HandTray { get; init; }

    /// <summary>The patient's eyes.</summary>
    public required CharEye_Can Eyes { get; init; }
}
