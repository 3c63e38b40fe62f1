using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvel.Engine;

/// <summary>
/// Maps plain records to JSON and back, by their public fields under their own names; enumerations are numbers.
/// </summary>
/// <remarks>
/// A key that the text lacks leaves its field as the constructor made it, and so does a null for a field that may not be
/// null. Unknown keys are ignored.
/// </remarks>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new WallTimeConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { MapFieldsOnly } },
    };

    private static readonly JsonSerializerOptions AnyCaseOptions = new(Options) { PropertyNameCaseInsensitive = true };

    private static readonly JsonSerializerOptions IndentedOptions = new(Options) { WriteIndented = true };

    public static string Write<T>(T value, bool isIndented = false) =>
        JsonSerializer.Serialize(value, isIndented ? IndentedOptions : Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text, bool anyCase = false) where T : class =>
        JsonSerializer.Deserialize<T>(text, anyCase ? AnyCaseOptions : Options) ?? throw new JsonException("The text is null.");

    /// <summary>For texts from outside: false when the text is absent, empty or not a <typeparamref name="T"/>.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value, bool anyCase = false) where T : class =>
        TryReadOrNull(text, out value, anyCase) && value is not null;

    /// <summary>The same, except that the literal null reads too, as no record at all.</summary>
    public static bool TryReadOrNull<T>(string? text, out T? value, bool anyCase = false) where T : class
    {
        value = null;
        if (string.IsNullOrEmpty(text))
            return false;

        try
        {
            value = JsonSerializer.Deserialize<T>(text, anyCase ? AnyCaseOptions : Options);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return false;
        }
    }

    private static void MapFieldsOnly(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToList())
        {
            if (member.AttributeProvider is not FieldInfo)
                type.Properties.Remove(member);
            else if (type.Type == typeof(Vector2) || type.Type == typeof(Vector3) || type.Type == typeof(Quaternion))
                member.Name = member.Name.ToLowerInvariant();
            else if (member is { IsSetNullable: false, Set: { } set })
                member.Set = (record, value) => KeepUnlessNull(set, record, value);
        }
    }

    private static void KeepUnlessNull(Action<object, object?> set, object record, object? value)
    {
        if (value is not null)
            set(record, value);
    }

    /// <summary>Dates as the time on the wall, with no zone, so that none shifts on its way through a save.</summary>
    private sealed class WallTimeConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            DateTimeOffset.TryParse(
                reader.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)
                ? date.DateTime
                : throw new JsonException("The text is not a date.");

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString("yyyy-MM-dd'T'HH:mm:ss.FFFFFFF", CultureInfo.InvariantCulture));
    }
}
