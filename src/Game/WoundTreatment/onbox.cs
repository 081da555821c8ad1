using Engine.Core;
using Pellwick;

namespace Game.WoundTreatment;

/// <summary>The bandage box: shown when the level starts, put away 1.6 s after a wound group is done or the mask starts drying.</summary>
// The part names this component in lower case; scene bindings and logs know it by that name.
#pragma warning disable CS8981
public sealed class onbox : Behaviour
#pragma warning restore CS8981
{
    /// <summary>Seconds before the box is put away.</summary>
    public const float PutAwaySeconds = 1.6f;

    /// <summary>The box.</summary>
    public GameObject? BandageBox;

    /// <summary>First frame: the box shows.</summary>
    protected override void Start() => BandageBox?.SetActive(true);

    /// <summary>Listens while enabled.</summary>
    protected override void OnEnable()
    {
        WoundProperties.ToolOff += ToolSpritOff;
        maskingONoff.MaskspriteOff += ToolSpritOff;
    }

    /// <summary>Stops listening.</summary>
    protected override void OnDisable()
    {
        WoundProperties.ToolOff -= ToolSpritOff;
        maskingONoff.MaskspriteOff -= ToolSpritOff;
    }

    /// <summary>Puts the box away 1.6 s from now.</summary>
    public void ToolSpritOff() => Invoke(nameof(HideBox), PutAwaySeconds);

    /// <summary>Hides the box.</summary>
    public void HideBox() => BandageBox?.SetActive(false);
}
