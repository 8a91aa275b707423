namespace TavoGames.SaveSystem;

// The save file. Nothing here may cost the player progress: a write replaces the file in one step, and a file that is
// not understood is kept under another name first. Besides going to the background, the game writes soon after
// anything worth keeping, because a window may keep the focus for a whole session and a crash or a power cut would
// otherwise cost everything since it last lost it.
public sealed partial class SaveService
{
    public const string SaveFileName = "Save";
    public const string SaveExtension = ".dat";

    /// <summary>The least time between two writes that <see cref="SaveSoon"/> asks for, in seconds.</summary>
    public const float ShortestWriteGap = 0.5f;

    private Damage damage;
    private bool isFileStale;
    private bool isWriteDue;
    private float lastWriteTime = float.NegativeInfinity;

    private enum Damage
    {
        None,
        Mistyped,
        Unreadable,
    }

    public static string SaveLocation => App.DataFolder;
    public static string SaveFullPath => Path.Combine(SaveLocation, SaveFileName + SaveExtension);

    private static SaveFormat DataFormat => Tavo.Settings?.SaveFormat ?? SaveFormat.JSON;

    public static bool HasSave() => File.Exists(SaveFullPath);

    /// <summary>Deletes the file, and says so whenever none is left. The dictionary in memory stays.</summary>
    public static void DeleteSave()
    {
        try
        {
            if (HasSave())
            {
                File.Delete(SaveFullPath);
            }
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"Deleting error: {SaveFullPath} - {exception.Message}");
        }

        if (!HasSave())
        {
            Log.Info($"Save deleted successfully: {SaveFullPath}");
        }
    }

    /// <summary>Replaces the dictionary with the file's. If the file cannot be read, what is in memory stays.</summary>
    public void Read()
    {
        if (!HasSave())
        {
            saveData = [];
            return;
        }

        try
        {
            saveData = SaveCodec.Decode(File.ReadAllBytes(SaveFullPath), DataFormat);
            Log.Info("Reading save data from disk...");
        }
        catch (Exception exception)
        {
            Log.Error($"Reading error: {exception.Message}");
            damage = Damage.Unreadable;
        }
    }

    /// <summary>
    /// Has everything written to the file within <see cref="ShortestWriteGap"/>, and no more often than that however
    /// much happens meanwhile.
    /// </summary>
    public void SaveSoon() => isWriteDue = true;

    public void Write()
    {
        (isWriteDue, lastWriteTime, isFileStale) = (false, Clock.UnscaledTime, true);
        try
        {
            if (damage != Damage.None && HasSave())
            {
                SafeFile.SetAside(SaveFullPath, keepOriginal: damage == Damage.Mistyped);
            }

            damage = Damage.None;
            SafeFile.Write(SaveFullPath, SaveCodec.Encode(saveData, DataFormat));
            isFileStale = false;
            Log.Info("Writing save data to disk...");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"Writing error: {exception.Message}");
        }
    }

    protected override void OnUpdate()
    {
        if (isWriteDue && Clock.UnscaledTime - lastWriteTime >= ShortestWriteGap)
        {
            SaveAll();
            Write();
        }
    }
}
