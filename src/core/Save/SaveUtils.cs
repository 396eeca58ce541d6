using System.Reflection;

namespace Vorel.Save;

/// <summary>Keeps one instance of each saved record for the whole run, and its last saves in a ring of files.</summary>
public static class SaveUtils
{
    private static readonly OrderedDictionary<Type, object> cache = [];
    private static bool savingStopped;
    private static bool lastSaveFailed;

    public static string RootPath => Path.Combine(Application.DataFolder, "VorelGames");

    public static string GetDirectory(string _directoryName) => Path.Combine(RootPath, _directoryName);

    public static string GetFilePath(string _fileName, int _fileIdx) =>
        Path.Combine(GetDirectory(_fileName), $"{_fileName}_{_fileIdx}.data");

    /// <summary>The one record of this type. On first use it comes from the newest readable file, or else is new.</summary>
    public static T Load<T>() where T : SerializedData<T>, new()
    {
        if (cache.TryGetValue(typeof(T), out object? cached)) return (T)cached;
        T? record = SaveFolder.NewestFirst(GetDirectory(SettingsOf(typeof(T)).fileName))
            .Select(file => TryRead<T>(file.FullName))
            .FirstOrDefault(read => read is not null);
        if (record is null)
        {
            record = new T();
            record.SetupNewData();
        }

        cache[typeof(T)] = record;
        record.OnAfterLoad();
        return record;
    }

    /// <summary>Writes the cached record. If the file system refuses, that is logged and the answer is false.</summary>
    public static bool Save<T>() where T : SerializedData<T>, new() => TrySave(Load<T>());

    /// <summary>Like <see cref="Save{T}()"/>, for a given record. The cache stays as it is.</summary>
    public static bool Save<T>(T _serializedData) where T : SerializedData<T> => TrySave(_serializedData);

    public static void SaveAll()
    {
        for (int i = 0; i < cache.Count; i++) TrySave(cache.GetAt(i).Value);
    }

    /// <summary>Writes a record, whole or not at all, to the next file of its ring. Failures reach the caller.</summary>
    public static void RawSave(object _serializedDataObject)
    {
        var record = (ISerializedData)_serializedDataObject;
        SaveSettingsAttribute settings = SettingsOf(record.GetType());
        if (savingStopped) return;

        // The index comes from a file, so it may be anything.
        int ringSize = Application.IsEditor ? 1 : settings.backupNumber;
        record.CurrentFileIdx = (int)((uint)(record.CurrentFileIdx + 1) % ringSize);
        record.ApplicationVersionAtLastSave = Application.Version;
        string path = GetFilePath(settings.fileName, record.CurrentFileIdx);
        record.OnBeforeSave();
        SaveFolder.WriteAsNewest(path, Json.Write(record, indented: Application.IsEditor));
    }

    /// <summary>Nothing is written for the rest of the run, so that data erased before quitting stays erased.</summary>
    public static void StopSaving() => savingStopped = true;

    [OnStartup(StartupPhase.Registration)]
    public static void Reset()
    {
        cache.Clear();
        savingStopped = lastSaveFailed = false;
    }

    [OnStartup(StartupPhase.BeforeFirstScene)]
    public static void Instantiate() => new SceneObject("[Vorel] Auto Save").KeepAcrossLoads().Add<AutoSaveMono>();

    public static void ResetAllData()
    {
        cache.Clear();
        DeleteAllSaveFiles();
    }

    public static void DeleteAllSaveFiles() => DeleteDirectory(RootPath);

    /// <summary>Deletes a folder with everything in it, read-only files too. A link is removed but not followed.</summary>
    public static void DeleteDirectory(string _directory)
    {
        var folder = new DirectoryInfo(_directory);
        if (!folder.Exists) return;
        if (folder.LinkTarget is null)
        {
            foreach (DirectoryInfo subfolder in folder.GetDirectories()) DeleteDirectory(subfolder.FullName);
            foreach (FileInfo file in folder.GetFiles())
            {
                if (file.LinkTarget is null) file.Attributes = FileAttributes.Normal;
                file.Delete();
            }
        }

        folder.Delete();
    }

    private static SaveSettingsAttribute SettingsOf(Type type) => type.GetCustomAttribute<SaveSettingsAttribute>()
        ?? throw new InvalidOperationException($"{type.Name} needs a {nameof(SaveSettingsAttribute)} to be loaded or saved.");

    private static T? TryRead<T>(string path) where T : SerializedData<T>, new()
    {
        try
        {
            string text = File.ReadAllText(path);
            T record = Json.Read<T>(text);
            record.UpgradeExistingData(ref text, record.applicationVersionAtLastSave);
            Json.ReadInto(text, record);
            record.applicationVersionAtLastSave = Application.Version;
            return record;
        }
        catch (Exception error)
        {
            Log.Error($"File Corrupted {path}");
            Log.Error(error.Message);
            return null;
        }
    }

    // The game saves in the middle of its steps and must play on without a disk. A run of failures is logged once.
    private static bool TrySave(object record)
    {
        try
        {
            RawSave(record);
            lastSaveFailed = false;
            return !savingStopped;
        }
        catch (Exception error) when (WholeFile.IsFileError(error))
        {
            if (!lastSaveFailed) Log.Warning($"{record.GetType().Name} can't be saved in {RootPath}: {error.Message}");
            lastSaveFailed = true;
            return false;
        }
    }

    /// <summary>Saves every record whenever the program might not come back.</summary>
    public sealed class AutoSaveMono : Behaviour
    {
        protected override void FocusChanged(bool hasFocus)
        {
            if (!hasFocus) SaveAll();
        }

        protected override void PauseChanged(bool paused)
        {
            if (paused) SaveAll();
        }

        protected override void Quitting() => SaveAll();
    }
}
