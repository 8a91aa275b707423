namespace Quillmere.Engine;

/// <summary>File handling that never costs the player the last good copy.</summary>
public static class SafeFile
{
    /// <summary>
    /// Replaces a file in one step. Whenever the process dies or the disk fills up, the path holds either all of the
    /// old content or all of the new.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Moves, or only copies, a damaged file to a name that is still free.</summary>
    public static void SetAside(string path, bool keepOriginal = false)
    {
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(candidate => !Path.Exists(candidate));
        if (keepOriginal)
        {
            File.Copy(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        Log.Warning($"The damaged {Path.GetFileName(path)} is kept as {aside}");
    }

    /// <summary>Whether an exception is the file system's way of saying no.</summary>
    public static bool IsFileError(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
