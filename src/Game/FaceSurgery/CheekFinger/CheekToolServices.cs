using Engine.Core;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The services a cheek-level tool finds by type on its first frame (sound, level manager, the patient's face), and
/// the face's reactions to the work: the face reacts only while the work is on the face, not on the leg.
/// </summary>
public readonly record struct CheekToolServices(SoundController? Sound, CheekSurgeryManager? Manager, ExpressionManager? Expression)
{
    /// <summary>The services found for <paramref name="tool"/>; any of them may be missing.</summary>
    public static CheekToolServices Find(Behaviour tool) =>
        new(SoundController.For(tool), tool.FindObjectOfType<CheekSurgeryManager>(), tool.FindObjectOfType<ExpressionManager>());

    /// <summary>True while the level works on the face.</summary>
    public bool OnFace => Manager is { isLeg: false };

    /// <summary>The pain face, when on the face.</summary>
    public void FacePainStart() => Face?.PainStart();

    /// <summary>The end of the pain face, when on the face.</summary>
    public void FacePainStop() => Face?.PainStop();

    /// <summary>The short pain wince, when on the face.</summary>
    public void FacePainAnimation() => Face?.PainAnimation();

    /// <summary>The calm blinking face again, when on the face.</summary>
    public void FaceBlinkStart() => Face?.NormalEyeBlinkStart();

    // On the leg the patient's face stays as it is, whatever the tool does.
    private ExpressionManager? Face => OnFace ? Expression : null;
}
