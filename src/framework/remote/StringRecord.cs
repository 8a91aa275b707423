using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace TavoGames.Framework;

/// <summary>
/// One text in the MS-NRBF binary format. Reading only decodes records; it never makes their objects.
/// </summary>
internal static class StringRecord
{
    private const int RootId = 1;

    public static byte[] Encode(string text)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream, Encoding.UTF8);

        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(-1); // no header array
        writer.Write(1); // version 1.0
        writer.Write(0);

        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(RootId);
        writer.Write(text);

        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    /// <exception cref="SerializationException">The bytes are damaged, or hold something other than a text.</exception>
    public static string Decode(byte[] bytes)
    {
        try
        {
            return NrbfDecoder.Decode(new MemoryStream(bytes)) is PrimitiveTypeRecord<string> record
                ? record.Value
                : throw new SerializationException("The record is not a text.");
        }
        catch (Exception exception) when (exception is IOException or NotSupportedException or DecoderFallbackException)
        {
            throw new SerializationException("The record is damaged.", exception);
        }
    }
}
