/*
 * Copies a parsed JSON tree into records by reflection. Fill looks up a member for each field that
 * RecordShape lists and hands it to Read, which returns to Fill for a nested record and goes to
 * ReadList for a list. A record's callback runs once its fields are set, so nested records finish
 * before their holder.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform;

internal static class RecordReader
{
    private static readonly JsonSerializerOptions Scalar = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public static object Fill(JsonElement json, object record)
    {
        Expect(json, JsonValueKind.Object);
        foreach (StoredField field in RecordShape.FieldsOf(record.GetType()))
        {
            Type type = field.Info.FieldType;
            // Passed on so that a nested record is filled in place and keeps its defaults for
            // members that the text lacks.
            object? current = field.Info.GetValue(record);
            if (MemberFor(json, field) is { } member) field.Info.SetValue(record, Read(member, type, current));
            else if (current is null && type != typeof(string)) field.Info.SetValue(record, RecordShape.Blank(type));
        }

        (record as ISerializationCallbacks)?.OnAfterDeserialize();
        // A struct arrives boxed, so the caller must store the returned box to keep the changes.
        return record;
    }

    private static JsonElement? MemberFor(JsonElement json, StoredField field)
    {
        foreach (string name in field.FormerNames.Prepend(field.Name))
        {
            if (json.TryGetProperty(name, out JsonElement member) && member.ValueKind != JsonValueKind.Null) return member;
        }

        return null;
    }

    private static object Read(JsonElement json, Type type, object? current)
    {
        // Only list items can be null here, since MemberFor passes over null members.
        if (json.ValueKind == JsonValueKind.Null) return RecordShape.Blank(type);
        if (type.IsPrimitive || type.IsEnum || type == typeof(string)) return json.Deserialize(type, Scalar)!;
        return RecordShape.ItemTypeOf(type) is { } itemType ? ReadList(json, type, itemType) : Fill(json, current ?? RecordShape.Blank(type));
    }

    private static IList ReadList(JsonElement json, Type type, Type itemType)
    {
        Expect(json, JsonValueKind.Array);
        object[] items = [.. json.EnumerateArray().Select(item => Read(item, itemType, null))];
        var array = Array.CreateInstance(itemType, items.Length);
        items.CopyTo(array, 0);
        // The brackets keep the array a single constructor argument; an array of references would
        // otherwise be spread into several.
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    private static void Expect(JsonElement json, JsonValueKind kind)
    {
        if (json.ValueKind != kind) throw new JsonException($"Expected a JSON value of the kind {kind} but found {json.ValueKind}.");
    }
}
