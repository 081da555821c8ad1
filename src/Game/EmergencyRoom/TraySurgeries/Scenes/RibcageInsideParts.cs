using Engine.Core;
using Engine.UI;

namespace Game.EmergencyRoom.TraySurgeries.Scenes;

/// <summary>What the ribcage's chest close-up holds that its tools are wired to.</summary>
public sealed class RibcageInsideParts
{
    /// <summary>The zoom view's root and backdrop.</summary>
    public required GameObject Backdrop { get; init; }

    /// <summary>The chest close-up (the view's picture), under which its places lie.</summary>
    public required RectTransform Close { get; init; }

    /// <summary>The incision line the marker draws.</summary>
    public required Image MarkerLine { get; init; }

    /// <summary>The marker's place and the scalpel's.</summary>
    public required GameObject MarkerPlace { get; init; }

    /// <summary>The scalpel's place (drawn larger, see <see cref="RibcageLayout.KnifeScale"/>).</summary>
    public required GameObject KnifePlace { get; init; }

    /// <summary>The cut the scalpel makes; its parent is the cut area.</summary>
    public required Image Cut { get; init; }

    /// <summary>The line's right end, where the stroke along it ends.</summary>
    public required GameObject LineEnd { get; init; }

    /// <summary>The membrane's two layers.</summary>
    public required GameObject[] Layers { get; init; }

    /// <summary>The stick's two places on the layers (upper, lower) and, hidden at first, its two put-back places (upper, lower).</summary>
    public required GameObject[] LayerPlaces { get; init; }

    /// <summary>The put-back places' parent, hidden until both layers are aside.</summary>
    public required GameObject BackPlaces { get; init; }

    /// <summary>The put-back places (upper, lower).</summary>
    public required GameObject[] BackPlace { get; init; }

    /// <summary>The grinder's two places (left, right).</summary>
    public required GameObject[] GrinderPlaces { get; init; }

    /// <summary>The screw's two places (left, right).</summary>
    public required GameObject[] ScrewPlaces { get; init; }

    /// <summary>The drill's two places (left, right), inside the screws.</summary>
    public required GameObject[] DrillPlaces { get; init; }
}
