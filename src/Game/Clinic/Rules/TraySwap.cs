namespace Game.Clinic.Rules;

/// <summary>What a tray shows while it is held.</summary>
public enum TraySwap
{
    /// <summary>Nothing changes: the tray is the tool.</summary>
    None,

    /// <summary>The tray's image gives way to its first child's image (the tool picture).</summary>
    Picture,

    /// <summary>The tray's image gives way to its first child object (a syringe with plunger and liquid).</summary>
    Syringe,
}
