using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Platform;

/// <summary>Marks a field that is stored although it is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;

/// <summary>A name under which the field was stored earlier, and is still read.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class FormerNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>For a record whose stored fields differ from what it works with.</summary>
public interface ISerializationCallbacks
{
    void OnBeforeSerialize();

    void OnAfterDeserialize();
}

/// <summary>
/// Stores plain records as JSON: their public and <see cref="StoredAttribute"/> fields in declaration order, base
/// fields first. Text that is not a record of the right shape fails with a <see cref="JsonException"/>.
/// </summary>
public static class Json
{
    public static string Write(object record, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = indented, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            RecordWriter.Write(writer, record, record.GetType());
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Members that the text lacks keep the values of a new record, and unknown members are skipped.</summary>
    public static T Read<T>(string text) where T : class, new()
    {
        var record = new T();
        ReadInto(text, record);
        return record;
    }

    public static void ReadInto(string text, object record)
    {
        using var document = JsonDocument.Parse(text);
        RecordReader.Fill(document.RootElement, record);
    }
}
