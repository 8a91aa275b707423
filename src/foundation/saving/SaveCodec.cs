/*
 * Turns the save dictionary into bytes and back, as indented JSON or as a compact binary layout.
 * Encoding finds each value's kind by its type and writes the kind's tag beside it; decoding goes
 * from the tag to the kind, which says how to read the value. The caller must decode with the
 * format it encoded with. An unknown tag or a missing value throws, so no partial dictionary is
 * returned.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TavoGames.SaveSystem;

/// <summary>
/// The two forms of the save file. Both tag every value with one of five kinds, so a value comes back as the type it
/// was and a file can never name a type to be constructed.
/// </summary>
internal static class SaveCodec
{
    /// <summary>
    /// The tags are part of the file, so renaming one makes existing saves fail to decode.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        Kind.Of<bool>("bool", (writer, value) => writer.Write(value), reader => reader.ReadBoolean()),
        Kind.Of<int>("int", (writer, value) => writer.Write(value), reader => reader.ReadInt32()),
        Kind.Of<float>("float", (writer, value) => writer.Write(value), reader => reader.ReadSingle()),
        Kind.Of<double>("double", (writer, value) => writer.Write(value), reader => reader.ReadDouble()),
        Kind.Of<string>("string", (writer, value) => writer.Write(value), reader => reader.ReadString()),
    ];

    /// <summary>
    /// Named literals let NaN and the infinities be written, which would throw otherwise. The
    /// naming policy turns an entry's properties into "type" and "value" but leaves the save keys
    /// alone.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectRequiredConstructorParameters = true,
    };

    private static ReadOnlySpan<byte> Signature => "QSAV"u8;

    /// <summary>
    /// The match is exact: a long or an enum is refused, not converted.
    /// </summary>
    public static bool CanStore(object value) => Kinds.Any(kind => kind.Type == value.GetType());

    public static byte[] Encode(SaveService.SaveData data, SaveFormat format) =>
        format == SaveFormat.Binary ? EncodeBinary(data) : EncodeJson(data);

    /// <exception cref="Exception">The bytes are not a whole save file in that form.</exception>
    public static SaveService.SaveData Decode(byte[] bytes, SaveFormat format) =>
        format == SaveFormat.Binary ? DecodeBinary(bytes) : DecodeJson(bytes);

    private static byte[] EncodeJson(SaveService.SaveData data) => JsonSerializer.SerializeToUtf8Bytes(
        data.ToDictionary(
            entry => entry.Key,
            entry => new JsonEntry(KindOf(entry.Value).Tag, JsonSerializer.SerializeToElement(entry.Value, Json))),
        Json);

    private static SaveService.SaveData DecodeJson(byte[] bytes)
    {
        var data = new SaveService.SaveData();
        var entries = JsonSerializer.Deserialize<Dictionary<string, JsonEntry?>>(bytes, Json)
            ?? throw new InvalidDataException("The file holds no dictionary.");
        foreach (var (key, entry) in entries)
        {
            // A null entry skips the tag lookup and ends in the exception, as does a null string.
            data[key] = entry?.Value.Deserialize(Tagged(entry.Type).Type, Json)
                ?? throw new InvalidDataException($"\"{key}\" has no value.");
        }

        return data;
    }

    private static byte[] EncodeBinary(SaveService.SaveData data)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // Raw bytes, with no length in front. With one int under the key "a", the file takes 4 + 4
        // + 2 + 4 + 4 = 18 bytes: signature, count, key, tag, value.
        writer.Write(Signature);
        writer.Write(data.Count);
        foreach (var (key, value) in data)
        {
            var kind = KindOf(value);
            writer.Write(key);
            writer.Write(kind.Tag);
            kind.Write(writer, value);
        }

        return stream.ToArray();
    }

    private static SaveService.SaveData DecodeBinary(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        if (!reader.ReadBytes(Signature.Length).AsSpan().SequenceEqual(Signature))
        {
            throw new InvalidDataException("This is no binary save file.");
        }

        var data = new SaveService.SaveData();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            // C# evaluates the index before the right-hand side, so key, tag and value are read in
            // the order they were written. A repeated key keeps its last value.
            data[reader.ReadString()] = Tagged(reader.ReadString()).Read(reader);
        }

        return reader.BaseStream.Position == bytes.Length
            ? data
            : throw new InvalidDataException("The file goes on after its last entry.");
    }

    /// <summary>
    /// Throws when no kind matches, so values must have passed CanStore.
    /// </summary>
    private static Kind KindOf(object value) => Kinds.First(kind => kind.Type == value.GetType());

    private static Kind Tagged(string tag) =>
        Kinds.FirstOrDefault(kind => kind.Tag == tag) ?? throw new InvalidDataException($"Unknown type \"{tag}\".");

    private sealed record JsonEntry(string Type, JsonElement Value);

    private sealed record Kind(
        string Tag, Type Type, Action<BinaryWriter, object> Write, Func<BinaryReader, object> Read)
    {
        /// <summary>
        /// Wraps typed delegates to work on object; the cast unboxes, which needs the exact type
        /// that KindOf matched.
        /// </summary>
        public static Kind Of<T>(string tag, Action<BinaryWriter, T> write, Func<BinaryReader, T> read)
            where T : notnull =>
            new(tag, typeof(T), (writer, value) => write(writer, (T)value), reader => read(reader));
    }
}
