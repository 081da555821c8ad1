namespace Engine.Desktop.Rasterizing;

/// <summary>
/// The rasterizer's worker: pictures to draw one after another on a thread pool thread, each file and size once at a
/// time. Pictures to keep (those a frame on show asks for) are made before pictures only to be made ready (those that
/// may show later), so a screen's own sprites never wait behind the next screen's. While held, nothing starts.
/// </summary>
internal sealed class PictureQueue(Action<PictureQueue.Picture, bool> make, Action<string> report)
{
    /// <summary>One picture: an SVG file at a size in pixels.</summary>
    public readonly record struct Picture(string Path, int Width, int Height);

    private readonly Lock _gate = new();
    private readonly Queue<Picture> _toKeep = new();
    private readonly Queue<Picture> _toPrepare = new();
    private readonly HashSet<Picture> _keeping = [];
    private readonly HashSet<Picture> _preparing = [];
    private bool _running;
    private bool _held;

    /// <summary>While true, the pictures added wait; the worker starts once it is set back to false.</summary>
    public bool Held
    {
        get
        {
            lock (_gate)
            {
                return _held;
            }
        }

        set
        {
            lock (_gate)
            {
                _held = value;
            }

            StartWhenDue();
        }
    }

    /// <summary>Adds a picture to keep, or only to make ready; false when it is waiting or being made already.</summary>
    public bool Add(Picture picture, bool keep)
    {
        lock (_gate)
        {
            if (!(keep ? _keeping : _preparing).Add(picture))
            {
                return false;
            }

            (keep ? _toKeep : _toPrepare).Enqueue(picture);
        }

        StartWhenDue();
        return true;
    }

    /// <summary>True while the picture, to keep or to make ready as said, is waiting or being made.</summary>
    public bool Contains(Picture picture, bool keep)
    {
        lock (_gate)
        {
            return (keep ? _keeping : _preparing).Contains(picture);
        }
    }

    private void StartWhenDue()
    {
        lock (_gate)
        {
            if (_held || _running || (_toKeep.Count == 0 && _toPrepare.Count == 0))
            {
                return;
            }

            _running = true;
        }

        _ = Task.Run(MakeQueued);
    }

    private void MakeQueued()
    {
        while (Next() is var (picture, keep))
        {
            try
            {
                make(picture, keep);
            }
            catch (Exception exception)
            {
                // Nothing the rasterizer does throws for a bad file; whatever else went wrong costs this one picture.
                report($"SVG {picture.Path} could not be drawn: {exception.GetType().Name}: {exception.Message}");
            }
            finally
            {
                lock (_gate)
                {
                    (keep ? _keeping : _preparing).Remove(picture);
                }
            }
        }
    }

    // The next picture to make, those to keep first; null (and the worker stopped) when there is none.
    private (Picture Picture, bool Keep)? Next()
    {
        lock (_gate)
        {
            if (_toKeep.TryDequeue(out var kept))
            {
                return (kept, true);
            }

            if (_toPrepare.TryDequeue(out var prepared))
            {
                return (prepared, false);
            }

            _running = false;
            return null;
        }
    }
}
