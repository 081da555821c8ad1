/*
 * Cycles a sprite renderer through three eye pictures with one endless coroutine. Start fills the
 * renderer and picture fields before launching Blinking, which picks random counts and pauses and
 * hands each blink to Blink. Both change the picture only through Show, which reads the shared
 * renderer field.
 */
using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using Engine.Timing;

namespace Game.Shell;

/// <summary>
/// Blinks a sprite's eyes through open, half-closed and closed pictures: after a 2 s lead-in, one or two blinks, then
/// a pause of 1 to 3 s, over and over.
/// </summary>
public sealed class SpriteRendererEyeBlink : Behaviour
{
    public string eyeFullOpenLocation = "";
    public string eyeHalfOpenLocation = "";
    public string eyeFullClosLocation = "";
    public SpriteRenderer? srOfThis;
    public Sprite? spriteEyeFullOpen;
    public Sprite? spriteEyeHalfClose;
    public Sprite? spriteEyeFullClosed;
    public int ran;
    public int animExecution;

    /// <summary>First frame: finds the renderer, loads the pictures and starts.</summary>
    protected override void Start()
    {
        srOfThis = GetComponent<SpriteRenderer>();
        spriteEyeFullOpen = Host.Resources.LoadSprite(eyeFullOpenLocation);
        spriteEyeHalfClose = Host.Resources.LoadSprite(eyeHalfOpenLocation);
        spriteEyeFullClosed = Host.Resources.LoadSprite(eyeFullClosLocation);
        StartCoroutine(Blinking());
    }

    private IEnumerator Blinking()
    {
        // Until this wait ends the renderer keeps the picture it already had, since nothing calls
        // Show earlier.
        yield return new WaitForSeconds(2f);
        while (true)
        {
            ran = Random.Range(1, 4);
            // The upper bound is exclusive, so this gives 1 or 2, and the pause above 1, 2 or 3
            // seconds.
            animExecution = Random.Range(1, 3);
            Show(spriteEyeFullOpen);
            yield return new WaitForSeconds(0.1f);
            for (var blink = 1; blink <= animExecution; blink++)
            {
                yield return Blink();
                // Only the gap between blinks waits here; with two blinks the eyes stay open 0.1 +
                // 0.1 = 0.2 s between them.
                if (blink < animExecution)
                {
                    yield return new WaitForSeconds(0.1f);
                }
            }

            yield return new WaitForSeconds(ran);
        }
    }

    /// <summary>
    /// One blink takes 0.05 + 0.1 + 0.05 + 0.1 = 0.3 s, and Blinking resumes only after it ends.
    /// </summary>
    private IEnumerator Blink()
    {
        Show(spriteEyeHalfClose);
        yield return new WaitForSeconds(0.05f);
        Show(spriteEyeFullClosed);
        yield return new WaitForSeconds(0.1f);
        Show(spriteEyeHalfClose);
        yield return new WaitForSeconds(0.05f);
        Show(spriteEyeFullOpen);
        yield return new WaitForSeconds(0.1f);
        Show(spriteEyeFullOpen);
    }

    /// <summary>
    /// Without a renderer this does nothing, while a null picture is still assigned.
    /// </summary>
    private void Show(Sprite? sprite)
    {
        if (srOfThis is not null)
        {
            srOfThis.Sprite = sprite;
        }
    }
}
