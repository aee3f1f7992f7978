using System.Buffers;
using System.Text.Json;

namespace Marigold.Engine.Storage;

/// <summary>The whole preference store at one moment, and its form as JSON. Values are ints, floats and strings.</summary>
public sealed record PreferenceData(IReadOnlyDictionary<string, object> Values)
{
    public const int Version = 1;

    public static PreferenceData Empty { get; } = new(new Dictionary<string, object>());

    /// <summary>What was mended as these values were loaded.</summary>
    public SaveRepairs Repairs { get; init; } = SaveRepairs.None;

    /// <param name="unreadable">
    /// Where to put the key and a description of each value of the wrong type, which is then left out. Without it such a value makes the whole file unreadable.
    /// </param>
    /// <exception cref="InvalidDataException">The bytes are not a saved game.</exception>
    /// <exception cref="SaveUnavailableException">A newer version of the game wrote them.</exception>
    public static PreferenceData Parse(byte[] json, ICollection<(string Key, string Description)>? unreadable = null)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(json));
            var root = document.RootElement;
            var version = root.GetProperty("version").GetInt32();
            if (version > Version)
                throw new SaveUnavailableException($"The saved game comes from a newer version of the game (format {version}) and has been left as it is.");

            var values = new Dictionary<string, object>();
            Read("ints", "a whole number", value => value.GetInt32());
            Read("floats", "a number", value => value.GetSingle() is var number && float.IsFinite(number) ? number : throw new FormatException("A number is too large."));
            Read("strings", "a text", value => value.GetString() ?? "");
            return new PreferenceData(values);

            void Read(string section, string kind, Func<JsonElement, object> convert)
            {
                foreach (var entry in root.GetProperty(section).EnumerateObject())
                {
                    try
                    {
                        values[entry.Name] = convert(entry.Value);
                    }
                    catch (Exception error) when (unreadable is not null && error is InvalidOperationException or FormatException)
                    {
                        unreadable.Add((entry.Name, $"\"{entry.Name}\", which should be {kind} but is {Shortened(entry.Value.GetRawText())}"));
                    }
                }
            }
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static string Shortened(string text) => text.Length <= 40 ? text : text[..40] + "...";

    public byte[] ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        writer.WriteNumber("version", Version);
        Write<int>("ints", writer.WriteNumber);
        Write<float>("floats", writer.WriteNumber);
        Write<string>("strings", writer.WriteString);
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan.ToArray();

        void Write<T>(string section, Action<string, T> write)
        {
            writer.WriteStartObject(section);
            foreach (var (key, value) in Values.Where(entry => entry.Value is T).OrderBy(entry => entry.Key, StringComparer.Ordinal))
                write(key, (T)value);
            writer.WriteEndObject();
        }
    }
}
