/*
 * Writes values as JSON by recursion: Write picks the form, and WriteList and WriteRecord call it
 * again for what they hold. The declared type travels along because a null has no type of its own,
 * and a blank of that type is written in its place. A null text therefore reads back as an empty
 * one.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Platform;

internal static class RecordWriter
{
    public static void Write(Utf8JsonWriter writer, object? value, Type type)
    {
        switch (value ??= RecordShape.Blank(type))
        {
            case string text: writer.WriteStringValue(text); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case float number when float.IsFinite(number): writer.WriteNumberValue(number); break;
            case double number when double.IsFinite(number): writer.WriteNumberValue(number); break;
            // JSON has no number for infinity or NaN.
            case float or double: writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture)); break;
            case int or long or Enum: writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
            case IList items: WriteList(writer, items, RecordShape.ItemTypeOf(type)!); break;
            // Must stay below the handled primitives and above the default, or a byte or char
            // would be written as a record.
            case not null when type.IsPrimitive: throw new NotSupportedException($"A {type.Name} can't be stored.");
            default: WriteRecord(writer, value); break;
        }
    }

    private static void WriteList(Utf8JsonWriter writer, IList items, Type itemType)
    {
        writer.WriteStartArray();
        foreach (object? item in items) Write(writer, item, itemType);
        writer.WriteEndArray();
    }

    /// <summary>
    /// The callback runs before the fields are read, so what it prepares is stored. For a struct it
    /// changes only the boxed copy.
    /// </summary>
    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        (record as ISerializationCallbacks)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (StoredField field in RecordShape.FieldsOf(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            Write(writer, field.Info.GetValue(record), field.Info.FieldType);
        }

        writer.WriteEndObject();
    }
}
