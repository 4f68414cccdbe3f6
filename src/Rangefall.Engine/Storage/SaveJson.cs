using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quenta.Rangefall.Engine.Storage;

/// <summary>
/// The compact JSON of saved records: public and <see cref="SavedAttribute"/> fields under their own names, a base
/// class's first, and no properties or dates. Reading ignores unknown keys and leaves absent fields as constructed.
/// </summary>
public static class SaveJson
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepToStoredFields } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Format);

    /// <exception cref="JsonException">The text is empty, "null" or not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Format) ?? throw new JsonException("The text holds no record.");

    private static void KeepToStoredFields(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        record.Properties.Clear();
        foreach (var field in FieldsOf(record.Type).Where(IsStored))
        {
            var member = record.CreateJsonPropertyInfo(field.FieldType, field.Name);
            var unset = field.FieldType == typeof(string) ? "" : null;
            member.Get = owner => field.GetValue(owner) ?? unset;
            member.Set = (owner, value) => field.SetValue(owner, value ?? field.GetValue(owner));
            record.Properties.Add(member);
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null
            ? []
            : FieldsOf(type.BaseType).Concat(type.GetFields(OwnFields).OrderBy(field => field.MetadataToken));

    private static bool IsStored(FieldInfo field) =>
        field.FieldType != typeof(DateTime)
        && (field.IsPublic ? !field.IsDefined(typeof(NotSavedAttribute)) : field.IsDefined(typeof(SavedAttribute)));
}
