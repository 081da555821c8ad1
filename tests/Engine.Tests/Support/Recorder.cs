/*
 * Records the engine's calls on a component as text, so a test can compare the exact order of
 * hooks. Each hook goes through Add, which appends the label and hook name to Journal; the three
 * per-frame hooks do so only while RecordFrames is true.
 */
using Engine.Core;

namespace Engine.Tests.Support;

/// <summary>Writes every lifecycle hook it receives into a shared journal as "label:Hook".</summary>
public sealed class Recorder : Behaviour
{
    /// <summary>
    /// Assign the same list to several recorders to see their hooks interleaved in call order; by
    /// default each has its own.
    /// </summary>
    public List<string> Journal = [];
    public string Label = "r";
    /// <summary>
    /// Set to false to keep repeated frame entries out of a journal that is about creation,
    /// enabling and destruction.
    /// </summary>
    public bool RecordFrames = true;

    private void Add(string hook) => Journal.Add($"{Label}:{hook}");

    protected internal override void Awake() => Add("Awake");

    protected internal override void OnEnable() => Add("OnEnable");

    protected internal override void Start() => Add("Start");

    protected internal override void Update()
    {
        if (RecordFrames)
        {
            Add("Update");
        }
    }

    protected internal override void LateUpdate()
    {
        if (RecordFrames)
        {
            Add("LateUpdate");
        }
    }

    protected internal override void FixedUpdate()
    {
        if (RecordFrames)
        {
            Add("FixedUpdate");
        }
    }

    protected internal override void OnDisable() => Add("OnDisable");

    protected internal override void OnDestroy() => Add("OnDestroy");

    public void Ping() => Add("Ping");

    /// <summary>
    /// The argument becomes part of the entry: with label "r", the value 5 gives "r:Ping5".
    /// </summary>
    public void PingWith(int value) => Add($"Ping{value}");
}
