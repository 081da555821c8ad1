using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Testing;

/// <summary>
/// Checks, move by move, what a player would be shown: a press lands where a visible cue (<see cref="HintMark"/>)
/// leads, a drag ends where one leads (or the place it was shown going to takes it early and puts its cue away), and
/// every cue on screen when a move starts is one that move follows, so none
/// points where a touch does nothing. Controls that show themselves (buttons, sliders, scroll areas, joysticks) need
/// no cue. A press waits, as a child would, up to <see cref="WaitSeconds"/> for a cue to show at its point. Only the
/// first pointer is checked; a squeeze is checked at its centre.
/// </summary>
public sealed class HintCheck(HeadlessGame game)
{
    private Move? _move;

    /// <summary>True to check every move; off by default, on in playthroughs.</summary>
    public bool Enabled { get; set; }

    /// <summary>How long, in game seconds, a press waits for a cue to show at its point before it counts as unshown.</summary>
    public double WaitSeconds { get; set; } = 6;

    /// <summary>The alpha below which a cue counts as not shown.</summary>
    public float MinimumAlpha { get; set; } = 0.2f;

    /// <summary>How far, in reference pixels, a pointer must travel for a press to count as a drag.</summary>
    public float DragPixels { get; set; } = 24f;

    /// <summary>The cues on screen now, for messages and tests.</summary>
    public IReadOnlyList<string> Describe() => [.. VisibleCues().Select(c => c.ToString())];

    internal void BeforeDown(Vector2 point, int pointerId)
    {
        if (!Enabled || pointerId != 0)
        {
            return;
        }

        if (IsControlAt(point))
        {
            _move = null;
            return;
        }

        var cues = VisibleCues();
        var end = game.ElapsedSeconds + WaitSeconds;
        while (!cues.Any(c => c.StartsAt(point)) && game.ElapsedSeconds < end)
        {
            game.Frame(game.FrameSeconds);
            cues = VisibleCues();
        }

        if (!cues.Any(c => c.StartsAt(point)))
        {
            throw Fault($"A press at {Show(point)} lands where no visible hint leads", cues);
        }

        _move = new Move(point, cues);
        foreach (var cue in cues.Where(c => c.StartsAt(point)))
        {
            _move.Use(cue.Mark);
        }
    }

    internal void WhileHeld(Vector2 point, int pointerId)
    {
        if (_move is null || pointerId != 0)
        {
            return;
        }

        _move.Travel = Math.Max(_move.Travel, Vector2.Distance(_move.Start, point));

        // A drag that has reached a cue's end and follows every cue shown at its start is judged the same however it
        // goes on, so the frames after that build no draw list for it.
        if (_move.ReachedEnd && _move.ShownAtStart.All(_move.Uses))
        {
            return;
        }

        var cues = VisibleCues();
        NoteArrivals(_move, cues);
        foreach (var cue in cues.Where(c => c.EndsAt(point)))
        {
            _move.Use(cue.Mark);
            _move.ReachedEnd = true;
        }
    }

    /// <summary>
    /// A place the drag has been shown going to, and that goes out of sight while the drag is on, was reached: a
    /// target takes its tool as soon as the tool touches it, which may be before the pointer is inside the ring, and
    /// then puts the ring away.
    /// </summary>
    private void NoteArrivals(Move move, List<Cue> cues)
    {
        if (move.Travel < DragPixels)
        {
            return;
        }

        foreach (var gone in move.PlacesSeen.Where(m => !cues.Any(c => c.Mark == m)).ToArray())
        {
            move.Use(gone);
            move.ReachedEnd = true;
            move.PlacesSeen.Remove(gone);
        }

        move.PlacesSeen.UnionWith(cues.Where(c => c.Mark.Leads is HintMove.Drop or HintMove.Rub || c.End is not null).Select(c => c.Mark));
    }

    internal void BeforeUp(int pointerId)
    {
        if (_move is not { } move || pointerId != 0)
        {
            return;
        }

        _move = null;
        NoteArrivals(move, VisibleCues());
        var point = game.Input.PositionOf(0) ?? move.Start;
        if (move.Travel >= DragPixels && !move.ReachedEnd)
        {
            throw Fault($"A drag from {Show(move.Start)} ends at {Show(point)}, where no visible hint leads", VisibleCues());
        }

        var unused = move.ShownAtStart.Where(c => !move.Uses(c)).ToArray();
        if (unused.Length > 0)
        {
            throw Fault($"The move from {Show(move.Start)} to {Show(point)} follows none of these visible hints", unused);
        }
    }

    internal void AtSqueeze(Vector2 centre)
    {
        if (!Enabled || IsControlAt(centre))
        {
            return;
        }

        var cues = VisibleCues();
        if (!cues.Any(c => c.Mark.Leads is HintMove.Squeeze or HintMove.Tap && c.Start.Contains(centre)))
        {
            throw Fault($"A squeeze at {Show(centre)} lands where no visible hint shows one", cues);
        }
    }

    private bool IsControlAt(Vector2 point)
    {
        var top = game.Host.Input.ObjectsAt(point).FirstOrDefault();
        for (var t = top?.Transform; t is not null; t = t.Parent)
        {
            var o = t.GameObject;
            if (o.GetComponent<Button>() is { Interactable: true } || o.GetComponent<Slider>() is not null
                || o.GetComponent<ScrollRect>() is not null || o.GetComponent<VirtualJoystick>() is not null
                || o.GetComponent<Dropdown>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    private List<Cue> VisibleCues()
    {
        // Building the draw list is most of the check's cost: a scene without cues shows none without it.
        var marks = game.Host.FindObjectsOfType<HintMark>();
        if (marks.Length == 0)
        {
            return [];
        }

        var drawn = new Dictionary<GameObject, List<DrawItem>>();
        foreach (var item in game.DrawList.Items)
        {
            if (item.Source is { } source)
            {
                if (!drawn.TryGetValue(source, out var items))
                {
                    drawn[source] = items = [];
                }

                items.Add(item);
            }
        }

        var cues = new List<Cue>();
        foreach (var mark in marks)
        {
            if (ItemsUnder(mark.GameObject, drawn).Any(i => i.Alpha >= MinimumAlpha))
            {
                cues.Add(new Cue(mark, AreaOf(mark, mark.Target ?? mark.GameObject, mark.Fingertip, drawn),
                    mark.DropTarget is { } end ? AreaOf(mark, end, null, drawn) : null));
            }
        }

        return cues;
    }

    private Area AreaOf(HintMark mark, GameObject marked, Vector2? fingertip, Dictionary<GameObject, List<DrawItem>> drawn)
    {
        var items = ItemsUnder(marked, drawn).Where(i => i.Alpha > 0.01f).ToList();
        if (fingertip is { } tip && items.OfType<SpriteDrawItem>().FirstOrDefault() is { } picture)
        {
            var p = picture.Placement;
            var local = (-p.Pivot * p.Size) + (tip * p.Size);
            return Area.Around(Vector2.Transform(local, p.ToScreen), mark.ReachPixels);
        }

        var area = Area.None;
        foreach (var item in items)
        {
            area = area.Join(Bounds(item));
        }

        return area;
    }

    private static IEnumerable<DrawItem> ItemsUnder(GameObject root, Dictionary<GameObject, List<DrawItem>> drawn)
    {
        if (!root.ActiveInHierarchy)
        {
            yield break;
        }

        if (drawn.TryGetValue(root, out var own))
        {
            foreach (var item in own)
            {
                yield return item;
            }
        }

        foreach (var child in root.Transform.Children)
        {
            foreach (var item in ItemsUnder(child.GameObject, drawn))
            {
                yield return item;
            }
        }
    }

    private static Area Bounds(DrawItem item) => item switch
    {
        SpriteDrawItem s => Area.Of(s.Placement),
        TextDrawItem t => Area.Of(t.Placement),
        CircleDrawItem c => Area.Around(c.Center, c.Radius),
        LineDrawItem l => l.Points.Aggregate(Area.None, (a, p) => a.Join(Area.Around(p, l.Width / 2f))),
        _ => Area.None,
    };

    private InvalidOperationException Fault(string what, IEnumerable<Cue> cues)
    {
        var shown = cues.Select(c => "  " + c).DefaultIfEmpty("  (no hint is shown)");
        return new InvalidOperationException($"{what} (scene '{game.SceneName}', {game.ElapsedSeconds:0.00} s).\nHints shown:\n{string.Join('\n', shown)}");
    }

    private static string Show(Vector2 p) => $"({p.X:0},{p.Y:0})";

    /// <summary>A rectangle on screen (reference pixels, y up), or nothing.</summary>
    private readonly record struct Area(Vector2 Min, Vector2 Max, Vector2? Centre, float Radius)
    {
        public static Area None => new(new Vector2(float.MaxValue), new Vector2(float.MinValue), null, 0f);

        public bool IsEmpty => Min.X > Max.X;

        public static Area Around(Vector2 centre, float radius) => new(centre - new Vector2(radius), centre + new Vector2(radius), centre, radius);

        public static Area Of(QuadPlacement placement)
        {
            var (a, b, c, d) = placement.Corners;
            return new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)), null, 0f);
        }

        public Area Join(Area other) => IsEmpty ? other : other.IsEmpty ? this : new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max), null, 0f);

        public bool Contains(Vector2 p) => !IsEmpty && (Centre is { } c ? Vector2.Distance(c, p) <= Radius : p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y);

        public override string ToString() => IsEmpty ? "nothing drawn" : Centre is { } c ? $"within {Radius:0} px of ({c.X:0},{c.Y:0})" : $"({Min.X:0},{Min.Y:0})-({Max.X:0},{Max.Y:0})";
    }

    private sealed record Cue(HintMark Mark, Area Start, Area? End)
    {
        public bool StartsAt(Vector2 p) => (Mark.Leads is HintMove.Tap or HintMove.Press && Start.Contains(p)) || (Mark.Leads is HintMove.Rub && Start.Contains(p + Mark.WorkingPoint));

        public bool EndsAt(Vector2 p) => (Mark.Leads is HintMove.Drop or HintMove.Rub && Start.Contains(p + Mark.WorkingPoint)) || (End is { } end && end.Contains(p));

        public override string ToString() =>
            $"{Mark.Leads} '{Path(Mark.GameObject)}'" + (Mark.Target is { } t ? $" at '{t.Name}'" : "") + $": {Start}" + (End is { } e ? $", ends at {e}" : "");

        private static string Path(GameObject o) => o.Transform.Parent is { } p ? Path(p.GameObject) + "/" + o.Name : o.Name;
    }

    private sealed class Move(Vector2 start, List<Cue> shown)
    {
        private readonly HashSet<HintMark> _used = [];

        public Vector2 Start { get; } = start;

        public List<Cue> ShownAtStart { get; } = shown;

        public float Travel { get; set; }

        public bool ReachedEnd { get; set; }

        /// <summary>The places to go to (drop, rub and whole-drag cues) seen on screen since the drag began.</summary>
        public HashSet<HintMark> PlacesSeen { get; } = [];

        public void Use(HintMark mark) => _used.Add(mark);

        public bool Uses(Cue cue) => _used.Contains(cue.Mark) || (cue.Mark.Group is { } g && _used.Any(m => m.Group == g));
    }
}
