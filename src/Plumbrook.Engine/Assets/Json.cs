using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Plumbrook.Engine;

/// <summary>
/// Maps records to JSON by their public fields: base-class fields first, never a property, and a null in the text
/// leaves the field at its default; a text field with no text is written as empty text.
/// </summary>
/// <remarks>
/// Every JSON text the game reads (settings, the remote configuration, cloud records, saves, tables, packs) is read
/// here, under one rule: an object that names a key twice is unreadable, as a damaged file is, and each reader
/// treats it as it treats any text it cannot read. Taking one of the two values would be a guess at what the
/// writer meant, and readers that took different ones would disagree about the same file.
/// </remarks>
public static class Json
{
    private static readonly JsonDocumentOptions DocumentRule = new() { AllowDuplicateProperties = false };

    private static readonly JsonSerializerOptions Compact = new()
    {
        AllowDuplicateProperties = false,
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFields } },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T? Parse<T>(string text) => JsonSerializer.Deserialize<T>(text, Compact);

    /// <summary>The text as a tree of JSON nodes, for readers that take keys one by one.</summary>
    /// <exception cref="JsonException">The text is not JSON, or an object in it names a key twice.</exception>
    public static JsonNode? ParseNode(string text) => JsonNode.Parse(text, documentOptions: DocumentRule);

    /// <summary>The text as a read-only JSON document.</summary>
    /// <exception cref="JsonException">The text is not JSON, or an object in it names a key twice.</exception>
    public static JsonDocument ParseDocument(string text) => JsonDocument.Parse(text, DocumentRule);

    public static string Write<T>(T value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? Indented : Compact);

    private static void KeepFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        var fields = type
            .Properties.Where(member => member.AttributeProvider is System.Reflection.FieldInfo)
            .OrderBy(member => Depth(member.DeclaringType))
            .ToList();
        type.Properties.Clear();
        foreach (var field in fields)
        {
            if (type.Type == typeof(Vector2) || type.Type == typeof(Vector3))
                field.Name = field.Name.ToLowerInvariant();
            if (field.PropertyType == typeof(string) && field.Get is { } get)
                field.Get = owner => get(owner) ?? "";
            if (field.Set is { } set && !field.PropertyType.IsValueType)
                field.Set = (owner, value) =>
                {
                    if (value != null)
                        set(owner, value);
                };
            type.Properties.Add(field);
        }
    }

    private static int Depth(Type? type) => type == null ? 0 : 1 + Depth(type.BaseType);
}
