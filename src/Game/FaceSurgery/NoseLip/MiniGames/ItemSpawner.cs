using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Timing;

namespace Game.FaceSurgery.NoseLip.MiniGames;

/// <summary>
/// Drops copies of its item templates into the three lanes of the lane-catch game, one every 0.8 s from the first
/// frame on. It stops when the game is won or lost: nothing new should fall behind a popup, and a scene left open
/// must not pile up items for ever.
/// </summary>
public sealed class ItemSpawner : Behaviour
{
    /// <summary>The lanes' world x, by the drawn lane number 0, 1 and 2.</summary>
    public static readonly float[] LaneX = [0f, 2.5f, -2.5f];

    /// <summary>Seconds between two drops.</summary>
    public const float SpawnPeriodSeconds = 0.8f;

    /// <summary>The item templates: pills tagged "Mini2Target", germs tagged "Mini2NotTarget".</summary>
    public GameObject[] items = [];

    /// <summary>The game whose end stops the drops, found by type on the first frame.</summary>
    public MiniGame1Manager? _miniGame1Manager;

    /// <summary>First frame: finds the game and starts dropping.</summary>
    protected override void Start()
    {
        _miniGame1Manager = FindObjectOfType<MiniGame1Manager>();
        StartCoroutine(CollectableSpawnerE());
    }

    /// <summary>Development builds only: A drops one item into the middle lane at once.</summary>
    protected override void Update()
    {
        if (Host.Options.DevelopmentMode && Host.Input.GetKeyDown(Key.A) && !IsGameOver)
        {
            Spawn(LaneX[0]);
        }
    }

    /// <summary>A drop into a random lane, then 0.8 s, until the game has ended.</summary>
    public IEnumerator CollectableSpawnerE()
    {
        while (!IsGameOver)
        {
            Spawn(LaneX[Random.Range(0, LaneX.Length)]);
            yield return new WaitForSeconds(SpawnPeriodSeconds);
        }
    }

    private bool IsGameOver => _miniGame1Manager is { finished: true };

    /// <summary>Copies a random template to the lane, at the spawner's height, unturned.</summary>
    private void Spawn(float laneX)
    {
        if (items.Length == 0)
        {
            return;
        }

        var template = items[Random.Range(0, items.Length)];
        var at = Transform.Position;
        Instantiate(template, new Vector3(laneX, at.Y, at.Z), 0f);
    }
}
