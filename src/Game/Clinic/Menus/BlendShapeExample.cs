using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.Timing;

namespace Velmora;

/// <summary>
/// A test helper from the clinic's workbench: a second after its first frame, and every half second after, it swings
/// the weights of blend shapes 0, 1, 41 and 42 of its object's mesh between full and nothing.
/// </summary>
public sealed class BlendShapeExample : Behaviour
{
    /// <summary>The shapes the helper drives.</summary>
    public static readonly int[] Shapes = [0, 1, 41, 42];

    /// <summary>The current weight.</summary>
    public float blendOne;

    /// <summary>How much each step adds or takes away.</summary>
    public float blendSpeed = 100f;

    /// <summary>The direction: false while the next step adds.</summary>
    public bool blendOneFinished;

    private BlendShapeMesh? _mesh;

    /// <summary>Finds the mesh of its own object.</summary>
    protected override void Awake() => _mesh = GetComponent<BlendShapeMesh>();

    /// <summary>First frame: the swinging starts a second later.</summary>
    protected override void Start() => StartCoroutine(Swing());

    private IEnumerator Swing()
    {
        yield return new WaitForSeconds(1f);
        while (true)
        {
            blendOne += blendOneFinished ? -blendSpeed : blendSpeed;
            blendOneFinished = !blendOneFinished;
            foreach (var shape in Shapes)
            {
                _mesh?.SetBlendShapeWeight(shape, blendOne);
            }

            yield return new WaitForSeconds(0.5f);
        }
    }
}
