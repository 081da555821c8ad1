using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Resources;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// Has the window make pictures before they first show. On a first start each picture is drawn from its file the
/// first time it is painted and joins the screen a moment later, so a popup that opens later, a button that pops in
/// from nothing, or the next screen would come in piece by piece. From its first frame this paints every picture it
/// is given (the named resources, and every one under <see cref="watched"/>, hidden ones included) as a speck too
/// faint to see, so each is made in good time; after <see cref="seconds"/> of real time the specks go.
/// </summary>
public sealed class PictureWarmer : Behaviour
{
    /// <summary>The specks' alpha: painted, so their pictures are asked for, yet below one step of a screen's colour.</summary>
    public const float SpeckAlpha = 0.001f;

    private static readonly Vector2 SpeckSize = new(8f, 8f);

    /// <summary>Resource paths of pictures another screen shows (its builder lists them).</summary>
    public List<string> pictures = [];

    /// <summary>Roots whose pictures are made too, shown or hidden.</summary>
    public List<Transform> watched = [];

    /// <summary>Real seconds the specks stay.</summary>
    public float seconds = 8f;

    private double _until;

    /// <summary>The specks painted now (none once their time is up).</summary>
    public int SpeckCount => Transform.ChildCount;

    /// <summary>First frame: one speck per picture, each file once.</summary>
    protected override void Start()
    {
        _until = Time.UnscaledTimeAsDouble + seconds;
        foreach (var sprite in Sprites().ToList())
        {
            AddSpeck(sprite);
        }
    }

    /// <summary>Every frame: once the time is up the specks go.</summary>
    protected override void Update()
    {
        if (Time.UnscaledTimeAsDouble < _until)
        {
            return;
        }

        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            Destroy(Transform.Children[i].GameObject);
        }

        Enabled = false;
    }

    private IEnumerable<Sprite> Sprites()
    {
        var named = pictures.Select(Host.Resources.LoadSprite).OfType<Sprite>();
        var held = watched.SelectMany(root => root.GetComponentsInChildren<Image>(includeInactive: true)).Select(i => i.Sprite).OfType<Sprite>();
        return named.Concat(held).DistinctBy(s => s.FilePath ?? s.ResourcePath);
    }

    private void AddSpeck(Sprite sprite)
    {
        var speck = Host.CreateGameObject<RectTransform>("Speck", Transform);
        ((RectTransform)speck.Transform).SizeDelta = SpeckSize;
        var image = speck.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = Color.White.WithAlpha(SpeckAlpha);
        image.RaycastTarget = false;
    }
}
