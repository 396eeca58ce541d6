/*
 * Copies the entries into two lists before serialization and rebuilds the dictionary from them
 * after deserialization; in between, the lists can be stale.
 */
namespace Vorel.Save;

/// <summary>A dictionary that is stored as two parallel lists.</summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>, ISerializationCallbacks where TKey : notnull
{
    [Stored] private readonly List<TKey> keys = [];
    [Stored] private readonly List<TValue> values = [];

    public void OnBeforeSerialize()
    {
        keys.Clear();
        values.Clear();
        keys.AddRange(Keys);
        values.AddRange(Values);
    }

    public void OnAfterDeserialize()
    {
        if (keys.Count != values.Count)
        {
            throw new InvalidDataException($"A dictionary has {keys.Count} keys but {values.Count} values.");
        }

        Clear();
        // Add throws on a repeated key, so a stored duplicate fails the read and doesn't overwrite
        // the earlier value.
        for (int i = 0; i < keys.Count; i++) Add(keys[i], values[i]);
    }
}
