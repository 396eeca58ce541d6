namespace Vorel.Save;

/// <summary>Names a saved record's folder and files, and says how many files its ring has.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SaveSettingsAttribute(string fileName, int backupNumber) : Attribute
{
    public readonly string fileName = fileName;
    public readonly int backupNumber = backupNumber;
}

/// <summary>What the save service needs of a record whose type it doesn't know.</summary>
public interface ISerializedData
{
    string ApplicationVersionAtLastSave { set; }

    int CurrentFileIdx { get; set; }

    void OnBeforeSave();
}

/// <summary>The base of a record that <see cref="SaveUtils"/> keeps. It needs a <see cref="SaveSettingsAttribute"/>.</summary>
public abstract class SerializedData<T> : ISerializedData where T : SerializedData<T>
{
    public string? applicationVersionAtLastSave;

    /// <summary>The file of the ring that was last written or read.</summary>
    public int currentFileIdx;

    string ISerializedData.ApplicationVersionAtLastSave
    {
        set => applicationVersionAtLastSave = value;
    }

    int ISerializedData.CurrentFileIdx
    {
        get => currentFileIdx;
        set => currentFileIdx = value;
    }

    public virtual void OnBeforeSave() { }

    /// <summary>After the record, read or new, has become the cached one.</summary>
    public virtual void OnAfterLoad() { }

    /// <summary>On a record that was made because nothing could be read.</summary>
    public virtual void SetupNewData() { }

    /// <summary>May rewrite the stored text before the record takes its values from it.</summary>
    public virtual void UpgradeExistingData(ref string _oldSaveJson, string? _oldSaveVersion) { }
}
