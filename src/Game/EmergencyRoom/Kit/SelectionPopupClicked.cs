using Engine.Core;

namespace SelectionScriipts;

/// <summary>Carried by the emergency-room view's objects; it does nothing.</summary>
public sealed class SelectionPopupClicked : Behaviour
{
}
