namespace Engine.Storage;

/// <summary>What stands at a path in the file system.</summary>
public enum FileKind
{
    /// <summary>Nothing: the path is free.</summary>
    Missing,

    /// <summary>An ordinary file.</summary>
    Regular,

    /// <summary>A folder.</summary>
    Folder,

    /// <summary>A named pipe (FIFO): reading it waits for a writer.</summary>
    NamedPipe,

    /// <summary>A character or block device, such as /dev/zero.</summary>
    Device,

    /// <summary>A socket.</summary>
    Socket,

    /// <summary>The system did not say (no permission to look, or an entry of another kind).</summary>
    Unknown,
}
