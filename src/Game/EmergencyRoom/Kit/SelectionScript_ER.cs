using Engine.Core;
using Engine.UI;

/// <summary>
/// The data holder named for the emergency-room view of the hub. Only <see cref="FromNext"/> is ever written, by the
/// exits that lead there; nothing reads it.
/// </summary>
public sealed class SelectionScript_ER : Behaviour
{
    /// <summary>Raised by every exit to the emergency-room view of the hub.</summary>
    public static bool FromNext;

    /// <summary>Kept with the holder; never written.</summary>
    public static int currentLevel;

    /// <summary>Kept with the holder; never written.</summary>
    public static int LastLevel;

    /// <summary>The view's level buttons (scene data).</summary>
    public Button[] gameplayButtons = [];

    /// <summary>The view's loading object (scene data).</summary>
    public GameObject? loadingScene;

    /// <summary>The view's scene names (scene data).</summary>
    public string[] sceneNames = [];
}
