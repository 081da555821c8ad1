using Engine.Core;
using Engine.Physics2D;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// A joint's upper part as the laser sees it: a laser touch hides the joint's laser hint when this joint is the one
/// the inner tool treated last. It sits on the joint's lower-collider object (the one the inner tool records) and
/// hears the laser through the joint's upper collider, which moves with that object's body.
/// </summary>
public sealed class Inner_UpperCollider : Behaviour
{
    /// <summary>The tag of the laser.</summary>
    public const string LaserTag = "Finger_Inner_LaserTool";

    /// <summary>This joint's laser hint.</summary>
    public GameObject? hint;

    public GameObject? innerToolGO;

    public InnerTool? _innerTool;

    /// <summary>First frame: takes the inner tool.</summary>
    protected override void Start() => _innerTool = innerToolGO?.GetComponent<InnerTool>();

    /// <summary>The laser touched the joint: its hint hides if this is the joint the laser is meant for.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(LaserTag) && _innerTool is not null && _innerTool.NextToolTarget == GameObject)
        {
            hint?.SetActive(false);
        }
    }
}
