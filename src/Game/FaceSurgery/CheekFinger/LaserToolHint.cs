using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>The laser's hint: each time it is shown, it marks the joint that the inner tool treated last.</summary>
public sealed class LaserToolHint : Behaviour
{
    public GameObject? innerToolGO;

    public InnerTool? _innerTool;

    /// <summary>One hint per joint, named after it, each with an image that starts disabled.</summary>
    public GameObject?[] hints = [];

    /// <summary>Shown: takes the inner tool and marks its last joint.</summary>
    protected override void OnEnable()
    {
        _innerTool = innerToolGO?.GetComponent<InnerTool>();
        CorrectHintAppear();
    }

    /// <summary>Enables the image of the one hint named after the inner tool's last joint; an image stays enabled.</summary>
    public void CorrectHintAppear()
    {
        var target = _innerTool?.NextToolTarget;
        foreach (var hint in hints)
        {
            if (!hint.IsAlive())
            {
                continue;
            }

            if (target.IsAlive() && hint.Name == target.Name)
            {
                if (hint.GetComponent<Image>() is { } image)
                {
                    image.Enabled = true;
                }

                return;
            }

            Log.Info(hint.Name);
        }
    }
}
