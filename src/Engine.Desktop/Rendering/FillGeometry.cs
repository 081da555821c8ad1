using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Desktop.Rendering;

/// <summary>
/// What a filled image shows, as triangles in the image's unit square (u to the right, v up, both 0..1).
/// Origins: horizontal 0 left, 1 right; vertical 0 bottom, 1 top; radial 90 turns about the corner 0 bottom-left,
/// 1 top-left, 2 top-right, 3 bottom-right; radial 180 about the middle of the edge 0 bottom, 1 left, 2 top, 3 right;
/// radial 360 about the centre starting towards 0 bottom, 1 right, 2 top, 3 left. Clockwise is as seen on screen.
/// </summary>
public static class FillGeometry
{
    private const float AngleTolerance = 1e-5f;
    private const float DirectionTolerance = 1e-6f;
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly Vector2[] EdgeMiddles = [new(0.5f, 0), new(0, 0.5f), new(0.5f, 1), new(1, 0.5f)];
    private static readonly float[] HalfTurnStarts = [0f, -90f, 180f, 90f];
    private static readonly float[] FullTurnStarts = [-90f, 0f, 90f, 180f];

    /// <summary>The triangles (every three points one triangle); none when nothing shows.</summary>
    public static IReadOnlyList<Vector2> Triangles(FillSpec fill)
    {
        var amount = Math.Clamp(fill.Amount, 0f, 1f);
        if (amount <= 0f)
        {
            return [];
        }

        if (amount >= 1f)
        {
            return Rectangle(Vector2.Zero, Vector2.One);
        }

        var origin = ((fill.Origin % 4) + 4) % 4;
        return fill.Method switch
        {
            FillMethod.Horizontal => origin % 2 == 0
                ? Rectangle(Vector2.Zero, new Vector2(amount, 1f))
                : Rectangle(new Vector2(1f - amount, 0f), Vector2.One),
            FillMethod.Vertical => origin % 2 == 0
                ? Rectangle(Vector2.Zero, new Vector2(1f, amount))
                : Rectangle(new Vector2(0f, 1f - amount), Vector2.One),
            FillMethod.Radial90 => Sweep(Corners[origin], HalfTurnStarts[origin], 90f, amount, fill.Clockwise),
            FillMethod.Radial180 => Sweep(EdgeMiddles[origin], HalfTurnStarts[origin], 180f, amount, fill.Clockwise),
            _ => FullTurn(origin, amount, fill.Clockwise),
        };
    }

    private static Vector2[] Rectangle(Vector2 min, Vector2 max) =>
        [min, new(max.X, min.Y), max, min, max, new(min.X, max.Y)];

    // A partial turn covers the angles lowest..lowest+range; clockwise starts at the top of that range.
    private static List<Vector2> Sweep(Vector2 pivot, float lowestDegrees, float rangeDegrees, float amount, bool clockwise)
    {
        var start = clockwise ? lowestDegrees + rangeDegrees : lowestDegrees;
        return Fan(pivot, Radians(start), clockwise ? -1f : 1f, Radians(rangeDegrees * amount));
    }

    private static List<Vector2> FullTurn(int origin, float amount, bool clockwise) =>
        Fan(new Vector2(0.5f), Radians(FullTurnStarts[origin]), clockwise ? -1f : 1f, Radians(360f * amount));

    // Between two neighbouring angles of the list no corner of the square is passed, so each fan triangle's far side
    // lies on one edge of the square and the fan covers the swept region exactly.
    private static List<Vector2> Fan(Vector2 pivot, float start, float direction, float sweep)
    {
        var angles = new List<float> { 0f, sweep };
        foreach (var corner in Corners.Where(c => Vector2.DistanceSquared(c, pivot) > AngleTolerance))
        {
            var offset = Normalized((MathF.Atan2(corner.Y - pivot.Y, corner.X - pivot.X) - start) * direction);
            if (offset > AngleTolerance && offset < sweep - AngleTolerance)
            {
                angles.Add(offset);
            }
        }

        angles.Sort();
        var points = angles.Select(a => EdgePoint(pivot, start + (direction * a))).ToArray();
        var triangles = new List<Vector2>();
        for (var i = 0; i + 1 < points.Length; i++)
        {
            triangles.AddRange([pivot, points[i], points[i + 1]]);
        }

        return triangles;
    }

    /// <summary>Where the ray from <paramref name="pivot"/> at <paramref name="angle"/> leaves the unit square.</summary>
    private static Vector2 EdgePoint(Vector2 pivot, float angle)
    {
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var distance = MathF.Min(ExitDistance(pivot.X, direction.X), ExitDistance(pivot.Y, direction.Y));
        var point = pivot + (direction * distance);
        return Vector2.Clamp(point, Vector2.Zero, Vector2.One);
    }

    private static float ExitDistance(float position, float step) => step switch
    {
        > DirectionTolerance => (1f - position) / step,
        < -DirectionTolerance => -position / step,
        _ => float.PositiveInfinity,
    };

    private static float Normalized(float angle)
    {
        var turn = MathF.Tau;
        return ((angle % turn) + turn) % turn;
    }

    private static float Radians(float degrees) => degrees * MathF.PI / 180f;
}
