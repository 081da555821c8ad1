using Engine.Core;

namespace Game.WoundTreatment;

/// <summary>A button that opens the wound-treatment part.</summary>
// The part names this component in lower case; scene bindings and logs know it by that name.
#pragma warning disable CS8981
public sealed class gameplay : Behaviour
#pragma warning restore CS8981
{
    /// <summary>Loads the part's scene.</summary>
    public void GamePlay() => Scenes.LoadScene(SceneNames.WoundTreatment);
}
