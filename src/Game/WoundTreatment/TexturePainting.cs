using System.Drawing;
using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Resources;
using Engine.Textures;
using Engine.Tweening;
using Pellwick;
using Color = Engine.Mathematics.Color;

namespace Game.WoundTreatment;

/// <summary>
/// Paints a run-time mask texture white where the pointer is held over the mask, revealing what the sprite mask
/// shows (the cream). The brush is a capsule of radius <see cref="erSize"/> texture pixels around the stretch the
/// pointer travelled since the last frame; each frame a pixel under it that is not white yet moves towards white and
/// counts once, so <see cref="coloredPixels"/> counts visits, not distinct pixels. At <see cref="targetPixels"/> the
/// mask is filled whole, the step is reported done and the tool shrinks away. Enabling the painter clears the mask.
/// </summary>
public sealed class TexturePainting : Behaviour
{
    /// <summary>How far the pointer test looks (the ray has no direction, so it finds what holds the point).</summary>
    public const float RayLength = 50f;

    /// <summary>While false the pointer is ignored.</summary>
    public bool _bCanUseTexturePainting = true;

    /// <summary>Turns the pointer into a world point; the main camera when not set.</summary>
    public Camera? cam;

    /// <summary>The mask whose sprite is painted; the own one when not set.</summary>
    public SpriteMask? rend;

    /// <summary>Brush radius in texture pixels.</summary>
    public int erSize = 20;

    /// <summary>Colour change per second of a pixel under the brush.</summary>
    public int fadeSpeed = 10;

    /// <summary>False paints towards opaque white; true erases towards transparent black.</summary>
    public bool eraseMode;

    /// <summary>Added to the hit point (world units) before it is turned into a pixel.</summary>
    public Vector2 offsetTrigger;

    /// <summary>Plays while the pointer paints.</summary>
    public ParticleSystem? particle;

    /// <summary>The pointer is over the own collider in this frame.</summary>
    public bool canPaint;

    /// <summary>All hits of this frame's pointer test.</summary>
    public List<RaycastHit2D> hitAll = [];

    /// <summary>The last hit on the own collider, kept between frames.</summary>
    public RaycastHit2D hit;

    /// <summary>The own collider.</summary>
    public Collider2D? col;

    /// <summary>The working mask texture, the size of the mask sprite's own texture.</summary>
    public Texture2D? tex;

    /// <summary>The pixels being painted, row after row from the bottom (pixel x, y is element y * width + x).</summary>
    public Color[]? textureColors;

    /// <summary>The pixel where the previous stretch of the stroke ended.</summary>
    public (int X, int Y) lastPos;

    /// <summary>A stroke is in progress (from the press over the mask until the pointer is let go).</summary>
    public bool Drawing;

    /// <summary>The painted-pixel count (visits).</summary>
    public int coloredPixels;

    /// <summary>Width times height of the texture.</summary>
    public int totalPixels;

    /// <summary>The count at which the mask is complete.</summary>
    public int targetPixels;

    /// <summary>The mask has been completed.</summary>
    public bool isDone;

    /// <summary>A pixel changed in the current stroke step.</summary>
    public bool workDoneThisFrame;

    /// <summary>Hidden at completion, which also switches the painter off (optional).</summary>
    public SpriteRenderer? _srTurnOffThisSR;

    /// <summary>Shrunk to nothing at completion (the tool that was used).</summary>
    public GameObject? toolTransform;

    /// <summary>Its x and y are added to the pointer's world point before the hit test.</summary>
    public Vector3 _v3_Offset;

    /// <summary>The completion shrink has been started.</summary>
    public bool endedOnce;

    /// <summary>First frame: makes the working texture from the mask sprite's own and puts it on the mask, cleared.</summary>
    protected override void Start()
    {
        cam ??= Host.Rendering.MainCamera;
        rend ??= GetComponent<SpriteMask>();
        col = GetComponent<Collider2D>();
        if (rend?.Sprite is not { } sprite)
        {
            return;
        }

        var source = Host.Resources.Textures.Read(sprite);
        tex = new Texture2D(source.Width, source.Height);
        textureColors = source.GetPixels();
        tex.SetPixels(textureColors);
        tex.Apply();
        ShowTexture();
        totalPixels = tex.Width * tex.Height;
        ClearTexture();
    }

    /// <summary>Enabled: the mask starts again from empty.</summary>
    protected override void OnEnable() => ClearTexture();

    /// <summary>Disabled: no longer over the mask.</summary>
    protected override void OnDisable() => canPaint = false;

    /// <summary>Every frame: while the pointer is held over the mask, the brush paints.</summary>
    protected override void Update()
    {
        if (!_bCanUseTexturePainting)
        {
            return;
        }

        canPaint = false;
        if (!Host.Input.GetMouseButton(0))
        {
            Drawing = false;
            particle?.Stop();
            return;
        }

        if (!HitsMask())
        {
            particle?.Stop();
            return;
        }

        particle?.Play();
        UpdateTexture();
        Drawing = true;
    }

    /// <summary>Makes every pixel transparent and the count zero (completion is kept).</summary>
    public void ClearTexture() => FillTexture(Color.Clear, 0);

    /// <summary>One step of the stroke: the capsule from the last pixel to the pointer's is painted (or erased).</summary>
    public void UpdateTexture()
    {
        AudioManager.For(this)?.Play("BrightCream");
        workDoneThisFrame = false;
        if (tex is null || textureColors is null || hit.Collider is not { } collider)
        {
            return;
        }

        var now = PixelOf(hit.Point, collider.Bounds);
        if (!Drawing)
        {
            lastPos = now;
        }

        var last = lastPos;
        if (!(Drawing && now == last))
        {
            Brush(last, now);
        }

        lastPos = now;
        if (workDoneThisFrame)
        {
            tex.Apply();
            ShowTexture();
        }
    }

    /// <summary>
    /// Once the count reaches the target (and only the first time): the step is reported done, the mask is filled
    /// whole and the tool shrinks away.
    /// </summary>
    public void CheckForCompeletion()
    {
        if (isDone || coloredPixels < targetPixels)
        {
            return;
        }

        isDone = true;
        GameConstants.RaiseNextStep();
        Log.Info("Move to NExt Tool ");
        PaintFullTexture();
        Log.Info(Name + " Done!");
        if (_srTurnOffThisSR is not null)
        {
            Enabled = false;
            if (col is not null)
            {
                col.Enabled = false;
            }

            _srTurnOffThisSR.Enabled = false;
            _bCanUseTexturePainting = false;
        }

        if (!endedOnce && toolTransform is not null)
        {
            endedOnce = true;
            var shrink = this.CreateSequence();
            shrink.Append(toolTransform.Transform.TweenScale(0f, 0.3f).SetEase(Ease.InBack));
            shrink.AppendInterval(2f);
        }
    }

    /// <summary>Makes every pixel white; the count becomes the texture's pixel count.</summary>
    public void PaintFullTexture() => FillTexture(Color.White, totalPixels);

    /// <summary>Lets the pointer paint or not, for scene bindings.</summary>
    public void CanUseToggle(bool value) => _bCanUseTexturePainting = value;

    /// <summary>Switches between painting and erasing, for scene bindings.</summary>
    public void SetEraseMode(bool value) => eraseMode = value;

    private bool HitsMask()
    {
        var pointer = cam?.ScreenToWorldPoint(new Vector3(Host.Input.MousePosition.X, Host.Input.MousePosition.Y, 10f)) ?? Vector3.Zero;
        var origin = new Vector2(pointer.X + _v3_Offset.X, pointer.Y + _v3_Offset.Y);
        hitAll = [.. Host.Physics.RaycastAll(origin, Vector2.Zero, RayLength)];
        foreach (var candidate in hitAll)
        {
            if (candidate.Collider == col)
            {
                canPaint = true;
                hit = candidate;
                return true;
            }
        }

        return false;
    }

    private (int X, int Y) PixelOf(Vector2 point, Bounds2D bounds)
    {
        var x = (point.X - bounds.Min.X + offsetTrigger.X) * (tex!.Width / bounds.Size.X);
        var y = (point.Y - bounds.Min.Y + offsetTrigger.Y) * (tex.Height / bounds.Size.Y);
        return ((int)x, (int)y);
    }

    // The rectangle round both ends, clamped to the texture; each pixel within the brush radius of the stretch from
    // the last pixel to this one (of this one alone on a stroke's first step) moves a step towards white.
    private void Brush((int X, int Y) last, (int X, int Y) now)
    {
        var w = tex!.Width;
        var h = tex.Height;
        var left = Math.Clamp(Math.Min(now.X, last.X) - erSize, 0, w);
        var right = Math.Clamp(Math.Max(now.X, last.X) + erSize, 0, w);
        var bottom = Math.Clamp(Math.Min(now.Y, last.Y) - erSize, 0, h);
        var top = Math.Clamp(Math.Max(now.Y, last.Y) + erSize, 0, h);
        var radiusSquared = erSize * erSize;
        var k = Math.Clamp(Time.DeltaTime * fadeSpeed, 0f, 1f);
        for (var x = left; x < right; x++)
        {
            for (var y = bottom; y < top; y++)
            {
                var closest = Drawing ? Closest(x, y, last, now) : new Vector2(now.X, now.Y);
                var dx = x - closest.X;
                var dy = y - closest.Y;
                if ((dx * dx) + (dy * dy) <= radiusSquared)
                {
                    PaintPixel(x, y, k);
                }
            }
        }
    }

    private void PaintPixel(int x, int y, float k)
    {
        var read = tex!.GetPixel(x, y);
        var index = (y * tex.Width) + x;
        var c = textureColors![index];
        if (!eraseMode)
        {
            if (read is { R: 1f, G: 1f, B: 1f, A: 1f })
            {
                return;
            }

            textureColors[index] = Color.Lerp(c, Color.White, k);
            coloredPixels++;
            tex.SetPixel(x, y, textureColors[index]);
            CheckForCompeletion();
        }
        else
        {
            if (read is { R: 0f, G: 0f, B: 0f, A: 0f })
            {
                return;
            }

            textureColors[index] = Color.Lerp(c, Color.Clear, k);
            coloredPixels--;
            tex.SetPixel(x, y, textureColors[index]);
        }

        workDoneThisFrame = true;
    }

    private static Vector2 Closest(int x, int y, (int X, int Y) from, (int X, int Y) to)
    {
        var a = new Vector2(from.X, from.Y);
        var segment = new Vector2(to.X, to.Y) - a;
        var t = Math.Clamp(Vector2.Dot(new Vector2(x, y) - a, segment) / segment.LengthSquared(), 0f, 1f);
        return a + (t * segment);
    }

    private void FillTexture(Color color, int count)
    {
        if (textureColors is null || tex is null)
        {
            return;
        }

        Array.Fill(textureColors, color);
        tex.SetPixels(textureColors);
        tex.Apply();
        ShowTexture();
        coloredPixels = count;
    }

    private void ShowTexture()
    {
        if (rend is not null && tex is not null)
        {
            rend.Sprite = Sprite.Create(tex, new RectangleF(0f, 0f, tex.Width, tex.Height), new Vector2(0.5f, 0.5f), 100f);
        }
    }
}
